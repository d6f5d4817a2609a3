using R3;

namespace Vantrel.Engine;

/// <summary>Runs the per-frame streams and the timers of one host.</summary>
internal sealed class StreamScheduling
{
    private static readonly FrameProvider Frames = new CurrentHostFrames();

    private readonly List<IFrameRunnerWorkItem> _items = [];

    /// <summary>The stream library's defaults are process-wide, so they pass each call on to the current host.</summary>
    public static void Install()
    {
        ObservableSystem.DefaultFrameProvider = Frames;
        ObservableSystem.DefaultTimeProvider = Clock.Scaled;
        ObservableSystem.RegisterUnhandledExceptionHandler(Errors.Report);
    }

    public void Add(IFrameRunnerWorkItem item) => _items.Add(item);

    public void Tick(FrameClock clock)
    {
        // Items that are added meanwhile lie beyond this count, and first run in the next frame.
        var count = _items.Count;
        var kept = 0;
        for (var index = 0; index < count; index++)
        {
            var item = _items[index];
            if (TryContinue(item, clock.FrameCount))
            {
                _items[kept++] = item;
            }
        }

        _items.RemoveRange(kept, count - kept);
    }

    private static bool TryContinue(IFrameRunnerWorkItem item, int frame)
    {
        try
        {
            return item.MoveNext(frame);
        }
        catch (Exception error)
        {
            Errors.Report(error);
            return false;
        }
    }

    private sealed class CurrentHostFrames : FrameProvider
    {
        public override long GetFrameCount() => Clock.FrameCount;

        public override void Register(IFrameRunnerWorkItem callback) => Host.Current.Streams.Add(callback);
    }
}
