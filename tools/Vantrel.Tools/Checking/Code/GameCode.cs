using System.Reflection;

namespace Vantrel.Tools.Checking.Code;

/// <summary>
/// What the game asks for by name, read out of its compiled code. A list kept by hand would be out of date within a week.
/// </summary>
internal static class GameCode
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<MethodBase, List<Instruction>> Bodies = BodiesOf(typeof(GameApp).Assembly.GetTypes());

    private static readonly Lazy<KeyFlow> Flow = new(() => KeyFlow.Trace(Bodies));

    /// <summary>Every text in the code, with the class that it is in. Constants count where they are used.</summary>
    public static IEnumerable<(string Text, string Owner)> Literals =>
        from body in Bodies
        from instruction in body.Value
        where instruction.Text is not null
        select (instruction.Text, OutermostType(body.Key.DeclaringType!).Name);

    /// <summary>Every call in the code, with the class that makes it.</summary>
    public static IEnumerable<(MethodBase Callee, string Owner)> Calls =>
        from body in Bodies
        from instruction in body.Value
        where instruction.Callee is not null
        select (instruction.Callee, OutermostType(body.Key.DeclaringType!).Name);

    /// <summary>
    /// The keys that reach a lookup, however the code picks them: in the call, from a method, a field, an array or a
    /// dictionary, or through a helper.
    /// </summary>
    public static IEnumerable<string> KeysPassedTo(Func<MethodBase, bool> isLookup) => Flow.Value.PassedTo(isLookup);

    /// <summary>Every method and constructor of the types, with its instructions.</summary>
    public static Dictionary<MethodBase, List<Instruction>> BodiesOf(IEnumerable<Type> types) => types
        .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        .ToDictionary(method => method, Instruction.ReadAll);

    private static Type OutermostType(Type type) => type.DeclaringType is { } outer ? OutermostType(outer) : type;
}
