uniform sampler2D picture;
uniform vec2 reach;

in vec2 uv;

out vec4 blurred;

// Each tap falls between texels, so it averages four of them.
void main()
{
    vec2 across = vec2(reach.x, -reach.y);
    blurred = 0.25 * (texture(picture, uv + reach) + texture(picture, uv - reach)
        + texture(picture, uv + across) + texture(picture, uv - across));
}
