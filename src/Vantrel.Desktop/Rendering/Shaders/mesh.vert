layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in float tintWeight;
layout(location = 5) in mat4x3 pose;
layout(location = 9) in vec4 tint;
layout(location = 10) in vec2 textureOffset;

// Slides a point along the sunlight onto the ground, and from there into the shadow map.
uniform mat4 shadowProjection;
uniform mat4 viewProjection;
uniform vec4 materialColor;
uniform vec2 textureScale;
uniform float shadowBias;

out vec4 surfaceColor;
out vec3 surfaceNormal;
out vec2 surfaceUv;
out vec4 shadowPoint;

void main()
{
    vec4 world = vec4(pose * vec4(position, 1.0), 1.0);
    gl_Position = viewProjection * world;

    // Dividing by the squared scale keeps normals upright on a squashed or stretched instance.
    vec3 squaredScale = vec3(dot(pose[0], pose[0]), dot(pose[1], pose[1]), dot(pose[2], pose[2]));
    surfaceNormal = normalize(mat3(pose) * (normal / max(squaredScale, 1e-12)) + 1e-12);

    surfaceColor = paint * materialColor * vec4(mix(vec3(1.0), tint.rgb, tintWeight), tint.a);
    surfaceUv = uv * textureScale + textureOffset;

    // Looking the shadow up from just above the surface keeps a surface from shading itself.
    vec4 lifted = world + vec4(surfaceNormal * shadowBias, 0.0);
    shadowPoint = shadowProjection * lifted;
    shadowPoint = vec4((shadowPoint.xy + shadowPoint.w) * 0.5, lifted.y, shadowPoint.w);
}
