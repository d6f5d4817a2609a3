uniform sampler2D picture;

// A paged texture's coordinates count pages; each page is a texture of its own.
uniform float page;

in vec2 quadUv;
in vec4 quadColor;

out vec4 pixel;

void main()
{
#if defined(PAGED)
    pixel = texture(picture, vec2(quadUv.x, quadUv.y - page)) * quadColor;
#elif defined(TEXTURED)
    pixel = texture(picture, quadUv) * quadColor;
#else
    pixel = quadColor;
#endif
}
