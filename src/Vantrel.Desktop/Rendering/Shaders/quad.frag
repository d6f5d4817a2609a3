uniform sampler2D picture;

in vec2 quadUv;
in vec4 quadColor;

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = texture(picture, quadUv) * quadColor;
#else
    pixel = quadColor;
#endif
}
