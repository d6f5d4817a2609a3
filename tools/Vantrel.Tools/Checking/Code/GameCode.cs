using System.Reflection;
using System.Text.RegularExpressions;

namespace Vantrel.Tools.Checking.Code;

/// <summary>
/// What the game asks for by name, read out of its compiled code. A list kept by hand would be out of date within a week.
/// </summary>
internal static partial class GameCode
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<MethodBase, List<Instruction>> Bodies = typeof(GameApp).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        .ToDictionary(method => method, Instruction.ReadAll);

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
    /// The keys that reach a lookup: every text shaped like one for which the next call with arguments is the lookup.
    /// That covers keys picked by a condition or a switch. A method that only passes its argument on counts as a lookup itself.
    /// </summary>
    public static IEnumerable<string> KeysPassedTo(Func<MethodBase, bool> isLookup)
    {
        var wrappers = Bodies
            .Where(body => TakesOnlyText(body.Key) && body.Value.Any(step => step.Callee is { } callee && isLookup(callee)))
            .Select(body => body.Key)
            .ToHashSet();
        return Bodies.Values.SelectMany(body => KeysIn(body, callee => isLookup(callee) || wrappers.Contains(callee))).Distinct();
    }

    private static IEnumerable<string> KeysIn(List<Instruction> body, Func<MethodBase, bool> isLookup)
    {
        List<string> pending = [];
        foreach (var instruction in body)
        {
            if (instruction.Text is { } text && KeyShape().IsMatch(text))
            {
                pending.Add(text);
            }
            else if (instruction.Callee is { } callee && callee.GetParameters().Length > 0)
            {
                foreach (var key in isLookup(callee) ? pending : [])
                {
                    yield return key;
                }

                pending.Clear();
            }
        }
    }

    private static bool TakesOnlyText(MethodBase method) =>
        method.GetParameters() is { Length: > 0 } parameters && parameters.All(each => each.ParameterType == typeof(string));

    private static Type OutermostType(Type type) => type.DeclaringType is { } outer ? OutermostType(outer) : type;

    [GeneratedRegex("^[A-Za-z]+(_[A-Za-z0-9]+)+$")]
    private static partial Regex KeyShape();
}
