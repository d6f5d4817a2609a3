uniform sampler2D picture;
uniform vec2 texel;

in vec2 uv;

out vec4 pixel;

float brightness(float x, float y)
{
    return dot(texture(picture, uv + vec2(x, y) * texel).rgb, vec3(0.3, 0.55, 0.15));
}

// Blurs along an edge and never across it, so the steps go and the picture stays sharp.
void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);

    // A nearly level or upright edge has long steps, and needs the longer reach.
    along = clamp(0.3 * along / (min(abs(along.x), abs(along.y)) + 0.06), -0.8, 0.8) * texel;
    pixel = 0.5 * (texture(picture, uv + along) + texture(picture, uv - along));
}
