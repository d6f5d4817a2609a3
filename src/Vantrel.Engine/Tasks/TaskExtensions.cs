using R3;

namespace Vantrel.Engine;

/// <summary>Starts tasks that nobody awaits, so that their errors are still reported.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself. Its failure is reported; its cancellation is not.</summary>
    public static void Forget(this Task task) => _ = ReportFailure(task);

    /// <summary>
    /// The stream's next value; the waiter continues inside the call that sends it. A stream that ends without a value,
    /// as when its owner is destroyed, cancels the wait.
    /// </summary>
    public static async Task<T> NextAsync<T>(this Observable<T> stream, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        var next = new TaskCompletionSource<T>();
        using var cancellation = token.Register(() => next.TrySetCanceled(token));
        using var subscription = stream.Subscribe(
            value => next.TrySetResult(value),
            error => next.TrySetException(error),
            _ => next.TrySetCanceled(CancellationToken.None));
        return await next.Task;
    }

    private static async Task ReportFailure(Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        foreach (var error in task.Exception?.InnerExceptions ?? [])
        {
            Errors.Report(error);
        }
    }
}
