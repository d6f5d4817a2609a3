uniform sampler2D picture;
uniform sampler2DArray pages;

in vec2 quadUv;
in vec4 quadColor;

out vec4 pixel;

void main()
{
#if defined(PAGED)
    pixel = texture(pages, vec3(quadUv.x, fract(quadUv.y), floor(quadUv.y))) * quadColor;
#elif defined(TEXTURED)
    pixel = texture(picture, quadUv) * quadColor;
#else
    pixel = quadColor;
#endif
}
