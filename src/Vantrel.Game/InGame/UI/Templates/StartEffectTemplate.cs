/*
 * Builds the banner that announces a hard stage, and the animation that drives it. One function of
 * the elapsed share t sets the fade, the band's height and the words' position together, so they
 * can't drift apart. StartEffectView receives the animator, whose state is registered under the
 * view's own ShowState name.
 */
using QV.StartEffect;

namespace Vantrel.InGame;

/// <summary>A band that unrolls across the dimmed board, with its words sweeping through under flickering flames.</summary>
internal static class StartEffectTemplate
{
    private const string Flame = "Sprites/InGame/flame";
    private const float Seconds = 1.8f;

    /// <summary>The share of the time that coming in takes, and going out.</summary>
    private const float EdgeShare = 0.2f;

    /// <summary>
    /// How far from the centre the words start and end: they come in from x = -700, rest at 0 and
    /// leave to 700.
    /// </summary>
    private const float Sweep = 700f;

    public static StartEffectView Build(string text, Color color, int flames)
    {
        var root = new RectNode("StartEffect").Stretch();
        var group = root.Group();
        root.Child("Dim").Stretch().Image(Palette.Dim.WithAlpha(0.55f));
        var band = Band(root, color);
        var words = root.Child("Words").At(0f, 40f);
        AddFlames(words, flames);
        words.Child("Text").Size(560f, 110f).Label(text, TextStyles.On(color, 84f));

        var anim = root.Add(new Animator().State(StartEffectView.ShowState, Seconds, t =>
        {
            // With an edge share of 0.2, entered climbs from 0 to 1 while t goes from 0 to 0.2,
            // and left does so from 0.8 to 1. Between them the band stands still.
            var entered = Maths.Clamp01(t / EdgeShare);
            var left = 1f - Maths.Clamp01((1f - t) / EdgeShare);
            // The doubling makes the fade twice as quick as the movement: full at t = 0.1, and
            // falling only after 0.9.
            group.Alpha = Maths.Clamp01(2f * Math.Min(entered, 1f - left));
            band.LocalScale = new Vector3(1f, Ease.OutBack.At(entered) - Ease.InBack.At(left), 1f);
            words.At(Sweep * (Ease.OutBack.At(entered) - 1f + Ease.InBack.At(left)), band.AnchoredPosition.Y);
        }));
        root.Add(new EntranceSound(SoundPath.SE_FIREWORK));
        return root.Add(new StartEffectView { _anim = anim });
    }

    private static RectNode Band(RectNode root, Color color)
    {
        var band = root.Child("Band").Anchor(Anchor.Left, Anchor.Right).At(0f, 40f).Size(0f, 190f);
        band.Image(Surfaces.EdgeOf(color));
        band.Child("Trim").Stretch(0f, 5f).Image(Palette.Gold);
        band.Child("Fill").Stretch(0f, 14f).Backdrop(color);
        return band;
    }

    private static void AddFlames(RectNode words, int count)
    {
        for (var index = 0; index < count; index++)
        {
            // Centres the flames on 0: one flame gets place 0, three get -1, 0 and 1. Sizes are
            // then 120, 170 and 120. Above seven flames the outer sizes would turn negative.
            var place = index - ((count - 1) / 2f);
            var size = 170f - (50f * MathF.Abs(place));
            words.Child("Flame").Pivot(Anchor.Bottom).At(place * 128f, 52f).Size(size)
                .Pulsing(amount: 0.05f, seconds: 0.36f + (0.05f * index))
                .Icon(Flame);
        }
    }
}
