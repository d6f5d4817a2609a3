#include instance.glsl

uniform float heightRange;

out float height;

void main()
{
    vec4 world = vec4(pose * vec4(position, 1.0), 1.0);
    height = world.y;
    gl_Position = shadowProjection * world;

    // The highest caster over a spot of ground is the one nearest to the sun.
    gl_Position.z = -height / heightRange * gl_Position.w;
}
