namespace Vantrel.Engine.Tweens;

/// <summary>How a looping tween gets from the end of one pass to the next.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second pass backwards.</summary>
    Yoyo,
}
