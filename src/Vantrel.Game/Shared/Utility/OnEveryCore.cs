using System.Runtime.ExceptionServices;

namespace Shared.Utility;

/// <summary>Work over thousands of levels or columns, spread over every core, that fails as a loop on one thread would.</summary>
public static class OnEveryCore
{
    /// <summary>Runs the body once for each index below the count, on any thread, and returns when all have run.</summary>
    /// <remarks>An error is thrown as it is, not wrapped, so that callers catch what they caught before.</remarks>
    public static void For(int count, Action<int> body)
    {
        try
        {
            Parallel.For(0, count, body);
        }
        catch (AggregateException error)
        {
            ExceptionDispatchInfo.Capture(error.InnerExceptions[0]).Throw();
        }
    }
}
