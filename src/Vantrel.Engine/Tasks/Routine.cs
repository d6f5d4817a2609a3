/*
 * Runs one async body with its own cancellation token. Stop only signals that token, so the body
 * may still be running after IsRunning turns false.
 */
namespace Vantrel.Engine;

/// <summary>A running async method of a component; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly CancellationTokenSource _cancellation = new();

    internal Routine()
    {
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (IsRunning)
        {
            // Cleared before Cancel, which runs registered callbacks inline, so a nested Stop does
            // nothing.
            IsRunning = false;
            Errors.Guard(_cancellation.Cancel);
        }
    }

    internal void Run(Func<CancellationToken, Task> body) => RunToEnd(body).Forget();

    private async Task RunToEnd(Func<CancellationToken, Task> body)
    {
        try
        {
            await body(_cancellation.Token);
        }
        finally
        {
            IsRunning = false;
        }
    }
}
