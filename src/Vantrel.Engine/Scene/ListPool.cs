namespace Vantrel.Engine;

/// <summary>Scratch lists for code that may be re-entered and must not make garbage.</summary>
public static class ListPool<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? _spare;

    public static List<T> Rent() => _spare is { Count: > 0 } ? _spare.Pop() : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        (_spare ??= new()).Push(list);
    }
}
