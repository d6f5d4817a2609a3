using System.Runtime.ExceptionServices;

namespace Shared.Utility;

/// <summary>Work over thousands of levels or columns, spread over every core, that fails as a loop on one thread would.</summary>
public static class OnEveryCore
{
    /// <summary>Runs the body once for each index below the count, on any thread, and returns when all have run.</summary>
    /// <remarks>
    /// Of the indexes that fail, the least one's error is thrown as it is, not wrapped, so that callers catch and report what a
    /// loop would have; no index past it is begun once it is known.
    /// </remarks>
    public static void For(int count, Action<int> body)
    {
        var gate = new Lock();
        var firstFailed = int.MaxValue;
        Exception? firstError = null;
        Parallel.For(0, count, i =>
        {
            if (i > Volatile.Read(ref firstFailed))
            {
                return;
            }

            try
            {
                body(i);
            }
            catch (Exception error)
            {
                lock (gate)
                {
                    if (i < firstFailed)
                    {
                        (firstError, firstFailed) = (error, i);
                    }
                }
            }
        });

        if (firstError is not null)
        {
            ExceptionDispatchInfo.Capture(firstError).Throw();
        }
    }
}
