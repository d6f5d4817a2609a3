namespace Vantrel.Engine;

/// <summary>Where errors go that nobody is in a position to handle.</summary>
public static class Errors
{
    /// <summary>Hands an error to the host. A cancellation is how waiting ends, and no error.</summary>
    public static void Report(Exception error)
    {
        if (error is not OperationCanceledException)
        {
            Host.CurrentOrNull?.ReportError(error);
        }
    }

    /// <summary>Calls game code so that its failure is reported and goes no further.</summary>
    public static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public static void Guard(Action call) => Guard(call, static action => action());
}
