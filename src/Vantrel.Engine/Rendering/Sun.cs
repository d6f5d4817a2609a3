namespace Vantrel.Engine.Rendering;

/// <summary>Every scene's daylight. Level ground in full sun shows its own colour times <see cref="Color"/>.</summary>
public sealed class Sun
{
    public static Sun Current => Host.Current.RenderWorld.Sun;

    /// <summary>The way that the light travels. It has to point downwards.</summary>
    public Vector3 Direction { get; set; } = new(0.42f, -1f, -0.2f);

    public Color Color { get; } = Color.White;

    /// <summary>The light on a surface that the sun does not reach.</summary>
    public Color Ambient { get; } = new(0.6f, 0.62f, 0.76f);

    /// <summary>How much of the way to <see cref="Ambient"/> a cast shadow goes, from 0 to 1.</summary>
    public float ShadowStrength { get; } = 0.62f;
}
