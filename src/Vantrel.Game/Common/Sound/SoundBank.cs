/*
 * Builds the game's sound effects in code: a recipe chains notes from Instruments onto a Synth, at
 * the pitches of Notes. Clip wraps a recipe, a name and a peak level into an AudioClip without
 * running the recipe. The four group methods gather such clips, and Effects joins them once, when
 * the class is first used. GameApp.Install calls Register to hand that list to the engine, while
 * GameApp.Preload may render the same clips on another thread.
 */
using Vantrel.Engine.Audio;
using static Vantrel.Common.Notes;

namespace Vantrel.Common;

/// <summary>Every sound effect of the game, as a recipe. The more often one plays, the quieter it is.</summary>
public static class SoundBank
{
    /// <summary>The clip of the cue that plays when a piece is screwed into place.</summary>
    public const string PickNut = "PickNut";

    public const string Helicopter = "Helicopter";

    /// <summary>A press on a button that is switched off.</summary>
    public const string Refused = "Refused";

    /// <summary>
    /// These are the levels that Clip passes to Render as the peak. Faint is under half of Full
    /// (0.16 / 0.36 is about 0.44).
    /// </summary>
    private const float Faint = 0.16f;
    private const float Soft = 0.3f;
    private const float Full = 0.36f;

    /// <summary>
    /// Building this list renders nothing. Register and Preload must share it, since samples
    /// rendered on other clip objects would not spare these their first rendering.
    /// </summary>
    public static IReadOnlyList<AudioClip> Effects { get; } = [.. Buttons(), .. Board(), .. Results(), .. Rewards()];

    public static void Register() => AudioClips.Register(ResourcesData.SE, Effects);

    /// <summary>Renders every effect now, which the sound device's thread would otherwise do at its first play.</summary>
    public static void Preload()
    {
        foreach (var clip in Effects)
        {
            // The value is thrown away because the read itself makes the clip render.
            _ = clip.Samples;
        }
    }

    /// <summary>
    /// Gains inside a recipe balance its notes against one another. In the default button, Pop
    /// glides from 0.7 to 1.6 times G5, about 549 to 1254 Hz, before the bar on C6 joins at 0.02.
    /// </summary>
    private static AudioClip[] Buttons() =>
    [
        Clip(ResourcesData.SE_DEFAULT_BUTTON, Soft, s => s.Pop(0f, G5, 0.09f).Marimba(0.02f, C6, 0.14f, 0.6f)),
        Clip(SoundPath.SE_BUTTON, Soft, s => s.Marimba(0f, E5, 0.12f).Marimba(0.05f, A5, 0.18f)),
        Clip(Refused, Faint, s => s.Pop(0f, E4, 0.08f).Marimba(0.06f, C4, 0.14f, 0.7f)),
        Clip(SoundPath.SE_ROULETTE, Soft, s => s.Marimba(0f, A5, 0.08f).Noise(0f, 0.015f, 5000f, 0.4f)),
    ];

    /// <summary>
    /// Start times join the parts into one phrase. In the solve sound the run puts C5, E5 and G5 at
    /// 0, 0.06 and 0.12, so the bell on C6 at 0.18 lands as its fourth step.
    /// </summary>
    private static AudioClip[] Board() =>
    [
        Clip(SoundPath.SE_CONTAINER_TAP, Soft, s => s
            .Pop(0f, C5, 0.14f)
            .Tone(0.03f, 0.3f, G3, 0.8f, glideTo: E5, attack: 0.04f)),

        // Small speakers lose the thud, so the horn has to carry the bump.
        Clip(SoundPath.SE_COLLISION, Full, s => s.Thud(0f, C3).Horn(0.05f, A4, 0.14f, 0.7f).Horn(0.15f, A4, 0.2f, 0.7f)),
        Clip(SoundPath.SE_PIECE, Faint, s => s.Pop(0f, G5, 0.09f)),
        Clip(PickNut, Faint, s => s.Marimba(0f, C6, 0.08f)),
        Clip(SoundPath.SE_SOLVE, Full, s => s.MarimbaRun(0f, 0.06f, C5, E5, G5).Bell(0.18f, C6, 0.55f, 0.8f)),
        Clip(SoundPath.SE_CONVEYOR_FULL, Soft, s => s.Horn(0f, G4, 0.2f).Horn(0.14f, E4, 0.34f)),
        Clip(SoundPath.SE_INGAME_PICK, Soft, s => s.Pop(0f, D5)),
        Clip(SoundPath.SE_PIECE_START_MOVE_CAR, Soft, s => s.Tone(0f, 0.4f, C3, glideTo: G4, attack: 0.06f)),
        Clip(Helicopter, Soft, s => s.Pop(0f, D5).Rotor(0.05f, length: 1.6f)),
        Clip(SoundPath.SE_CAR_HIT, Full, s => s.Thud(0f, G3)),
    ];

    /// <summary>
    /// The clear fanfare starts its sixth and last run note at 0.5, the chord at 0.62 and the
    /// sparkle at 0.7, so the chord rings on beneath the sparkle.
    /// </summary>
    private static AudioClip[] Results() =>
    [
        Clip(SoundPath.SE_INGAME_CLEAR, Full, s => s
            .MarimbaRun(0f, 0.1f, G4, C5, E5, G5, E5, G5)
            .BellChord(0.62f, 1.3f, C5, E5, G5, C6)
            .Sparkle(0.7f, 0.07f, E6, G6, A6, C7)),
        Clip(SoundPath.SE_INGAME_CLEAR_POPUP_01, Full, s => s
            .Noise(0f, 0.5f, 500f, 0.5f, glideTo: 5000f, attack: 0.25f)
            .MarimbaRun(0.05f, 0.045f, C5, D5, E5, G5, A5, C6, D6)
            .Bell(0.38f, E6, 0.7f, 0.7f)),
        Clip(SoundPath.SE_FIREWORK, Soft, s => s
            .Thud(0f, C3, 0.3f)
            .Noise(0f, 0.7f, 3500f, 0.6f, glideTo: 500f)
            .Sparkle(0.18f, 0.08f, C7, G6, A6, E6)),
        Clip(SoundPath.SE_INGAME_FAIL, Full, s => s
            .Horn(0f, G4, 0.3f).Horn(0.2f, E4, 0.3f).Horn(0.4f, D4, 0.3f).Horn(0.6f, A3, 0.8f)),
        Clip(SoundPath.SE_INGAME_NEXT_STAGE, Soft, s => s.MarimbaRun(0f, 0.07f, G4, C5, G5)),
        Clip(SoundPath.SE_INGAME_GO_HOME, Soft, s => s.MarimbaRun(0f, 0.09f, G5, E5, C5)),
    ];

    private static AudioClip[] Rewards() =>
    [
        Clip(SoundPath.SE_COIN_GET, Soft, s => s.Bell(0f, G5, 0.14f).Bell(0.06f, C6, 0.45f)),
        Clip(SoundPath.SE_COIN_INHOLE, Faint, s => s.Bell(0f, E6, 0.16f)),
        Clip(SoundPath.SE_ITEM_GET, Soft, s => s.Pop(0f, G5).Sparkle(0.04f, 0.05f, C6, E6, G6)),
        Clip(SoundPath.SE_ITEM_INHOLE, Faint, s => s.Pop(0f, A5, 0.1f)),
        Clip(SoundPath.SE_PRESENT_BOX_OPEN, Full, s => s
            .Pop(0f, C5, 0.14f)
            .Noise(0.02f, 0.3f, 1500f, 0.25f, glideTo: 6000f, attack: 0.08f)
            .Sparkle(0.1f, 0.055f, G5, C6, D6, E6, G6, C7)),
    ];

    /// <summary>
    /// The Synth is created inside the lambda, so a rendering starts from an empty one and clips
    /// share no notes.
    /// </summary>
    private static AudioClip Clip(string name, float peak, Func<Synth, Synth> recipe) =>
        new(name, () => recipe(new Synth()).Render(peak));
}
