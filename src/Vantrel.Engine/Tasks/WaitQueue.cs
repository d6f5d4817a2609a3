namespace Vantrel.Engine;

/// <summary>The tasks that wait for one point of the frame.</summary>
internal sealed class WaitQueue
{
    private List<Action> _waiting = [];
    private List<Action> _gathered = [];

    public void Add(Action continuation) => _waiting.Add(continuation);

    /// <summary>Sets aside those waiting now; later arrivals wait for the next round.</summary>
    public void Gather() => (_waiting, _gathered) = (_gathered, _waiting);

    public void ResumeGathered()
    {
        foreach (var continuation in _gathered)
        {
            Errors.Guard(continuation);
        }

        _gathered.Clear();
    }
}
