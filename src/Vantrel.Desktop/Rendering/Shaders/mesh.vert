#include instance.glsl

uniform mat4 viewProjection;
uniform vec4 materialColor;
uniform vec2 textureScale;
uniform float shadowBias;

out vec4 surfaceColor;
out vec3 surfaceNormal;
out vec2 surfaceUv;
out vec4 shadowPoint;
flat out vec4 surfaceFlash;

void main()
{
    vec4 world = vec4(pose * vec4(position, 1.0), 1.0);
    gl_Position = viewProjection * world;

    // Dividing by the squared scale keeps normals upright on a squashed or stretched instance.
    vec3 squaredScale = vec3(dot(pose[0], pose[0]), dot(pose[1], pose[1]), dot(pose[2], pose[2]));
    surfaceNormal = normalize(mat3(pose) * (normal / max(squaredScale, 1e-12)) + 1e-12);

    surfaceColor = paint * materialColor * vec4(mix(vec3(1.0), tint.rgb, tintWeight), tint.a);
    surfaceUv = uv * textureScale + textureOffset;
    surfaceFlash = flash;

    // Looking the shadow up from just above the surface keeps a surface from shading itself.
    vec4 lifted = world + vec4(surfaceNormal * shadowBias, 0.0);
    shadowPoint = shadowProjection * lifted;
    shadowPoint = vec4((shadowPoint.xy + shadowPoint.w) * 0.5, lifted.y, shadowPoint.w);
}
