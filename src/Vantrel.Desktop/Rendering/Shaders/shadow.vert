layout(location = 0) in vec3 position;

uniform mat4 shadowProjection;
uniform float heightRange;

out float height;

void main()
{
    height = position.y;
    gl_Position = shadowProjection * vec4(position, 1.0);

    // The highest caster over a spot of ground is the one nearest to the sun.
    gl_Position.z = -height / heightRange * gl_Position.w;
}
