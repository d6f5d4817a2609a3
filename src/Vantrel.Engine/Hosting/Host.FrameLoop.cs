using Vantrel.Engine.Tweens;

namespace Vantrel.Engine;

public partial class Host
{
    /// <summary>While set, the game stands still and only this node and its children update and take input.</summary>
    public Node? HaltOverlay { get; private set; }

    public bool IsHalted => HaltOverlay.IsAlive();

    internal FrameClock Clock { get; } = new();

    internal WaitQueue NextFrameWaits { get; } = new();

    internal WaitQueue EndOfFrameWaits { get; } = new();

    internal StreamScheduling Streams { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>
    /// Stops the game's time, tasks, tweens and updates until the overlay is destroyed. The overlay must animate from its
    /// own update hooks.
    /// </summary>
    public void Halt(Node overlay) => HaltOverlay = overlay;

    /// <summary>Runs one frame that took the given real time.</summary>
    public void Step(float seconds)
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Audio.IsSuspended = IsHalted || IsPaused;
        if (IsHalted)
        {
            StepHalted(seconds);
        }
        else
        {
            StepGame(seconds);
        }

        UI.RebuildLayouts();
    }

    private void StepGame(float seconds)
    {
        Clock.Advance(seconds);

        // Only what waited before this frame began may resume in it.
        NextFrameWaits.Gather();
        _context.RunPosted();
        SceneSwitch.Apply();
        RoutePointer();

        while (Clock.TryTakeFixedStep())
        {
            World.FixedUpdate();
        }

        World.Update();
        NextFrameWaits.ResumeGathered();
        Streams.Tick(Clock);
        Tweens.Update(Clock.DeltaTime, Clock.UnscaledDeltaTime);

        World.LateUpdate();
        RenderWorld.CheckVisibility();
        World.FlushDestroyed();

        EndOfFrameWaits.Gather();
        EndOfFrameWaits.ResumeGathered();
        World.FlushDestroyed();
    }

    private void StepHalted(float seconds)
    {
        Clock.AdvanceHalted(seconds);
        RoutePointer();
        World.Update(HaltOverlay);
        World.LateUpdate(HaltOverlay);
        World.FlushDestroyed();
    }
}
