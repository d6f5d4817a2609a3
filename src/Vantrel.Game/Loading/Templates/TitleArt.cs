/*
 * Paints the title picture by adding children back to front, so the order of calls in Draw decides
 * what covers what. Scrolling lays each strip of scenery as a tiled band, and nearer strips move
 * faster, from 60 seconds a tile for the clouds to 0.6 for the road, which gives the depth. The
 * van and the runner stay in place and only bob, spin or hop; the moving road makes them seem to
 * drive and run.
 */
namespace Vantrel.Loading;

/// <summary>The title picture: under the logo, a full van drives through the hills with a latecomer running after it.</summary>
internal static class TitleArt
{
    private const float RoadTop = 430f;
    private const float RoadHeight = 170f;

    public static void Draw(RectNode screen)
    {
        screen.Child("Sky").Stretch().Image(Surfaces.Gradient(Color.Hex(0x2F9BFF), Color.Hex(0xE4FAFF)));
        // The logo reuses this anchor at the end of Draw, which keeps the rays centred behind it.
        var title = screen.Child("Title").Anchor(new Vector2(0.5f, 0.79f));
        title.Child("Rays").Size(1300f).Rays(Color.White.WithAlpha(0.3f));

        Scrolling(screen, "Sprites/Title/clouds", bottom: RoadTop + 190f, secondsPerTile: 60f);
        Scrolling(screen, "Sprites/Title/hills", bottom: RoadTop, secondsPerTile: 22f);
        Scrolling(screen, "Sprites/Title/trees", bottom: RoadTop - 4f, secondsPerTile: 5f);
        screen.Child("Meadow").AlongBottom(RoadTop).Image(Surfaces.Gradient(Color.Hex(0x9BE06E), Color.Hex(0x4DB84F)));
        Scrolling(screen, "Sprites/Title/flowers", bottom: 0f, secondsPerTile: 2.4f);
        // The bottom edge is 430 - 170 + 2 = 262, so a road 170 high reaches 432 and covers the
        // meadow's upper edge by 2.
        Scrolling(screen, "Sprites/Title/road", bottom: RoadTop - RoadHeight + 2f, secondsPerTile: 0.6f);

        var traffic = screen.Child("Traffic").Anchor(Anchor.Bottom).At(50f, RoadTop - 122f).Size(0f);
        Latecomer(traffic.Child("Latecomer").At(-305f, 0f).Size(0f));
        Van(traffic.Child("Van").Size(0f));
        Logo(screen.Child("Logo").Anchor(title.AnchorMin).Size(616f, 220f).Bobbing(5f, 3f));
    }

    private static void Logo(RectNode logo)
    {
        logo.Icon("Sprites/Title/logo");
        logo.Child("Sparkle").At(262f, 74f).Size(54f).Pulsing(0.3f, 1.4f).Icon(Icons.Sparkle);
        logo.Child("Sparkle").At(-276f, -66f).Size(36f).Pulsing(0.35f, 1.1f).Icon(Icons.Sparkle);
    }

    private static void Scrolling(RectNode screen, string spritePath, float bottom, float secondsPerTile)
    {
        var sprite = Sprite.Require(spritePath);
        var band = screen.Child(spritePath).AlongBottom(sprite.Size.Y, gap: bottom).Image(sprite);
        band.Mode = ImageMode.Tiled;
        // The offset runs along one tile per loop, so the band ends where a tile repeats and no
        // jump shows.
        band.Node.Looping(secondsPerTile, t => band.TileOffset = new Vector2(t, 0f));
    }

    private static void Van(RectNode van)
    {
        Shadow(van, width: 470f);
        var body = van.Child("Body").At(0f, 148f).Size(470f, 250f).Bobbing(2.5f, 0.36f);
        Color[] passengers = [Palette.Blue, Palette.Gold, Palette.Purple];
        for (var seat = 0; seat < passengers.Length; seat++)
        {
            // Seats 0, 1 and 2 sit at x -172, -84 and 4, tilted by 7, 1 and -5; the differing bob
            // periods keep them out of step.
            body.Child("Passenger").At(-172f + (seat * 88f), 84f + (seat % 2 * 6f)).Size(108f, 121f)
                .Turned(7f - (seat * 6f)).Bobbing(7f, 0.5f + (seat * 0.07f)).Icon(Mascot.Happy(passengers[seat]));
        }

        // Added after the passengers, so the van's body covers their lower parts.
        body.Child("Shell").Stretch().Icon("Sprites/Title/van");
        foreach (var x in (float[])[-128f, 128f])
        {
            van.Child("Wheel").At(x, 48f).Size(104f).Spinning(secondsPerTurn: 0.9f).Icon("Sprites/Title/wheel");
        }
    }

    private static void Latecomer(RectNode runner)
    {
        Shadow(runner, width: 76f);
        var jelly = runner.Child("Jelly").Pivot(Anchor.Bottom).Size(80f, 90f).Turned(-10f);
        jelly.Icon(Mascot.Worried(Palette.Pink));
        // The sine is 0 at both ends of the loop and 1 halfway, so the jelly hops from -4 up to 34
        // and back without a jerk. Its shadow is a sibling and stays on the road.
        jelly.Looping(seconds: 0.42f, t => jelly.At(0f, (MathF.Sin(t * MathF.PI) * 38f) - 4f));
    }

    private static void Shadow(RectNode caster, float width) =>
        caster.Child("Shadow").Size(width, 24f).Pill(Palette.Ink.WithAlpha(0.3f));
}
