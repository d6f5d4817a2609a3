namespace Shared.UI;

/// <summary>Small endless motions that keep a screen alive. Each owns the property that it moves.</summary>
public static class IdleMotions
{
    private const string State = "Idle";

    /// <summary>Poses a node over and over, with a progress from 0 to 1.</summary>
    public static T Looping<T>(this T node, float seconds, Action<float> pose)
        where T : Node
    {
        node.Add(new Animator { DefaultState = State }.Loop(State, seconds, pose));
        return node;
    }

    /// <summary>Turns clockwise.</summary>
    public static RectNode Spinning(this RectNode node, float secondsPerTurn) =>
        node.Looping(secondsPerTurn, t => node.Turned(-360f * t));

    public static RectNode Pulsing(this RectNode node, float amount = 0.05f, float seconds = 1.2f) =>
        node.Looping(seconds, t => node.Scaled(1f + (amount * MathF.Sin(t * MathF.Tau))));

    /// <summary>Floats about the place that the node has now.</summary>
    public static RectNode Bobbing(this RectNode node, float height = 6f, float seconds = 2f)
    {
        var rest = node.AnchoredPosition;
        return node.Looping(seconds, t => node.At(rest.X, rest.Y + (height * MathF.Sin(t * MathF.Tau))));
    }

    /// <summary>A row of jellies that hop one after another: the game's sign of being busy.</summary>
    public static RectNode HoppingJellies(this RectNode node, float size = 84f)
    {
        Color[] colors = [Palette.Red, Palette.Gold, Palette.Green];
        for (var index = 0; index < colors.Length; index++)
        {
            var (x, lag) = ((index - 1) * size * 1.05f, index * 0.16f);
            var jelly = node.Child("Jelly").Pivot(Anchor.Bottom).Size(size, size * 1.12f);
            jelly.Icon(Mascot.Happy(colors[index]));
            jelly.Looping(seconds: 0.8f, t =>
            {
                var lift = MathF.Abs(MathF.Sin((t - lag) * MathF.PI));
                var squash = 0.16f * MathF.Pow(1f - lift, 3f);
                jelly.At(x, size * ((lift * 0.45f) - 0.56f)).LocalScale = new Vector3(1f + squash, 1f - squash, 1f);
            });
        }

        return node;
    }

    /// <summary>Sends out particles whenever the node comes on.</summary>
    public static ParticleEmitter Emitting(this RectNode node, ParticleStyle style) =>
        node.Add(new ParticleEmitter { Style = style, PlaysOnEnable = true });
}
