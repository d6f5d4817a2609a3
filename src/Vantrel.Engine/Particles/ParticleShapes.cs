/*
 * Builds each sprite from a fragment of SVG that Draw wraps in a common 64 by 64 frame. The
 * sprites are made in the class's static initialisation and then shared.
 */
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Particles;

/// <summary>White pictures for particles to colour. Any other sprite serves as well.</summary>
public static class ParticleShapes
{
    /// <summary>A glow that fades to nothing at its edge.</summary>
    public static Sprite Dot { get; } = Draw("""
        <radialGradient id="g">
          <stop offset=".25" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        <circle r="31" fill="url(#g)"/>
        """);

    /// <summary>
    /// The stroke is 8 wide with round joins, so it blunts the points and adds 4 units around them:
    /// the top one reaches 29 of the 32 available.
    /// </summary>
    public static Sprite Star { get; } = Draw("""
        <path d="M0-25 8-8 26-6 13 7 16 25 0 16-16 25-13 7-26-6-8-8Z" fill="#fff" stroke="#fff" stroke-width="8"
              stroke-linejoin="round"/>
        """);

    /// <summary>A twinkle with four rays.</summary>
    public static Sprite Sparkle { get; } = Draw("""<path d="M0-31Q4-4 31 0Q4 4 0 31Q-4 4-31 0Q-4-4 0-31Z" fill="#fff"/>""");

    public static Sprite Confetti { get; } = Draw("""<rect x="-30" y="-18" width="60" height="36" rx="7" fill="#fff"/>""");

    /// <summary>A little cloud of smoke or dust.</summary>
    public static Sprite Puff { get; } = Draw("""
        <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="-5" cy="-7" r="38">
          <stop offset=".5" stop-color="#fff"/><stop offset="1" stop-color="#d5dae8"/>
        </radialGradient>
        <g fill="url(#g)">
          <circle cy="-13" r="17"/><circle cx="15" r="16"/><circle cx="-15" cy="1" r="16"/><circle cx="1" cy="13" r="17"/>
        </g>
        """);

    public static Sprite Ring { get; } = Draw("""<circle r="28" fill="none" stroke="#fff" stroke-width="5"/>""");

    /// <summary>
    /// The view box runs from -32 to 32, so a circle without a centre of its own sits in the
    /// middle. Each picture is a separate document, so the id g can recur.
    /// </summary>
    private static Sprite Draw(string content) => Sprite.FromSvg(
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="-32 -32 64 64">{content}</svg>""");
}
