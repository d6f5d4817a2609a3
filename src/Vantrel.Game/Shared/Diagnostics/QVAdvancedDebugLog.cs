/*
 * Sends messages with a category to the trace listeners. The public methods differ in category and
 * in whether they take a context, and meet in Write.
 */
using System.Diagnostics;

namespace Shared.Utility;

/// <summary>Messages for whoever has a debugger attached. A release build drops the calls.</summary>
public static class QVAdvancedDebugLog
{
    /// <summary>
    /// Where DEBUG is not defined, the compiler drops the call along with its arguments, so an
    /// argument must not do work that the game needs.
    /// </summary>
    [Conditional("DEBUG")]
    public static void Log(object? message, object? context = null) => Write("info", message, context);

    [Conditional("DEBUG")]
    public static void LogWarning(object? message, object? context = null) => Write("warning", message, context);

    [Conditional("DEBUG")]
    public static void LogError(object? message, object? context = null) => Write("error", message, context);

    [Conditional("DEBUG")]
    public static void DBLog(string message) => Write("database", message, context: null);

    [Conditional("DEBUG")]
    public static void AdLog(string message) => Write("ad", message, context: null);

    /// <summary>
    /// Log("Saved", "slot 1") comes out as "info: Saved (slot 1)".
    /// </summary>
    private static void Write(string category, object? message, object? context) =>
        Trace.WriteLine(context is null ? message : $"{message} ({context})", category);
}
