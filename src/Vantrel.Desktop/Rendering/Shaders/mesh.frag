// Variants: LIT, GLOSSY, SHADOWED, TEXTURED. Software GL runs both sides of a branch, so each is compiled apart.
uniform sampler2D picture;
uniform sampler2D shadowMap;
uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 sunColor;
uniform vec3 ambientColor;
uniform vec3 emission;
uniform float gloss;
uniform float shadowBias;
uniform float shadowStrength;

in vec4 surfaceColor;
in vec3 surfaceNormal;
in vec2 surfaceUv;
in vec4 shadowPoint;

out vec4 pixel;

// The map holds blurred (cover, height, height squared) of the casters; their variance softens the contact.
float shadow()
{
    vec3 moments = texture(shadowMap, shadowPoint.xy / shadowPoint.w).rgb;
    vec2 mean = moments.yz / max(moments.x, 1e-4);
    float variance = max(mean.y - mean.x * mean.x, 0.0) + shadowBias * shadowBias;
    float below = max(mean.x - shadowPoint.z, 0.0);
    return moments.x * below * below / (below * below + 0.35 * variance);
}

vec3 light(vec3 color)
{
    vec3 n = normalize(surfaceNormal);
    float facing = max(dot(n, toEye), 0.0);

    // Sunlight wraps round the form and a fill comes from the eye. Level ground gets exactly 1, so it shows its own colour.
    float lit = (dot(n, toSun) + facing) / (toSun.y + max(toEye.y, 0.0));
    float sunny = 1.0;
#ifdef SHADOWED
    sunny -= shadow();
    lit *= mix(1.0 - shadowStrength, 1.0, sunny);
#endif

    // Shade deepens the hue instead of greying it.
    vec3 shade = ambientColor * mix(vec3(1.0), color, 0.3);
    color *= mix(shade, sunColor, clamp(lit, -0.2, 1.08));

#ifdef GLOSSY
    // The glint sits further towards the sun than a mirror would put it, so that level tops keep their colour.
    float glint = max(dot(n, normalize(toEye + vec3(toSun.x * 1.6, 0.15, toSun.z))), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;
    float sheen = glint * glint;
    glint = sheen * sheen;
    glint *= glint;
    float rim = (1.0 - facing) * (1.0 - facing) * max(n.y + 0.3, 0.0);
    color = mix(color, sunColor, gloss * min((0.2 * sheen + 0.6 * glint) * sunny + 0.4 * rim, 1.0));
#endif
    return color;
}

void main()
{
    vec4 color = surfaceColor;
#ifdef TEXTURED
    vec4 texel = texture(picture, surfaceUv);
    color *= vec4(texel.rgb / max(texel.a, 1e-4), texel.a);
#endif
#ifdef LIT
    color.rgb = light(color.rgb);
#endif
    color.rgb += emission;
    pixel = vec4(color.rgb * color.a, color.a);
}
