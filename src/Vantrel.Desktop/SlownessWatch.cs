namespace Vantrel.Desktop;

/// <summary>Tells a renderer that is too slow from one that has a hitch now and then.</summary>
public sealed class SlownessWatch
{
    /// <summary>By how many the slow frames must outnumber the quick ones.</summary>
    private const int Lead = 20;

    private static readonly TimeSpan SlowFrame = TimeSpan.FromSeconds(1.0 / 30);

    private int _lead;

    /// <summary>Counts a frame, and says whether most frames have been slow for a while.</summary>
    public bool Note(FrameCost frame)
    {
        _lead = Math.Max(0, _lead + (frame.Update + frame.Drawing > SlowFrame ? 1 : -1));
        return _lead >= Lead;
    }
}
