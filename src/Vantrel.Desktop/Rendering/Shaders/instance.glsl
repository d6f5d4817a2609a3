// The attributes of an instanced mesh, and the fall of a point's shadow.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in float tintWeight;
layout(location = 5) in mat4x3 pose;
layout(location = 9) in vec4 tint;
layout(location = 10) in vec4 flash;
layout(location = 11) in vec2 textureOffset;

// Slides a point along the sunlight onto the ground, and from there into the shadow map.
uniform mat4 shadowProjection;
