namespace Vantrel.InGame;

/// <summary>The timing of letters that pop in one after another.</summary>
public readonly record struct LetterPop(float StartDelay, float Interval, float Duration, Curve Scale)
{
    public static Curve Overshoot { get; } = new((0f, 0f), (0.75f, 1.15f), (1f, 1f));

    public void Reset(IEnumerable<RectNode?> letters)
    {
        foreach (var letter in letters)
        {
            letter?.Scaled(ScaleAt(0f)).Hidden();
        }
    }

    /// <summary>Puts the letters on a timeline. A gap in the list, such as a space, takes its turn too.</summary>
    public void Schedule(Sequence sequence, IReadOnlyList<RectNode?> letters)
    {
        var pop = this;
        foreach (var (index, letter) in letters.Index())
        {
            if (letter is not null)
            {
                var time = StartDelay + (Interval * index);
                sequence.InsertCallback(time, () => letter.SetActive(true));
                sequence.Insert(time, Progress(Duration, progress => letter.Scaled(pop.ScaleAt(progress))));
            }
        }
    }

    /// <summary>Runs evenly from 0 to 1; without a duration it goes straight to 1.</summary>
    internal static Tween Progress(float duration, Action<float> pose) =>
        Tween.Value(0f, 1f, MathF.Max(duration, 0f), pose).WithEase(Ease.Linear);

    private float ScaleAt(float progress) => Scale.KeyCount > 0 ? Scale.At(progress) : progress;
}
