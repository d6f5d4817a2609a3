using System.Reflection;

namespace Vantrel.Tools.Checking.Code;

/// <summary>How texts pass through a call: into the game's own methods, or through the framework's.</summary>
internal sealed partial class KeyFlow
{
    private void Call(MethodBase callee, bool creates, Stack stack)
    {
        var parameters = callee.GetParameters();
        var hasThis = callee.CallingConvention.HasFlag(CallingConventions.HasThis) && !creates;
        var arguments = stack.PopMany(parameters.Length + (hasThis ? 1 : 0));
        var textArguments = arguments.Skip(hasThis ? 1 : 0).Where((_, at) => parameters[at].ParameterType == typeof(string));
        var named = Place.Of(callee, 'p');
        callees.TryAdd(named, callee);
        At(named).UnionWith(textArguments.SelectMany(texts => texts));

        var targets = Targets(callee);
        var result = targets.Count > 0 ? Enter(targets, arguments, creates) : PassThrough(callee, parameters, arguments, hasThis);
        if (creates || callee is MethodInfo { ReturnType: var type } && type != typeof(void))
        {
            stack.Push(result);
        }
    }

    /// <summary>The arguments become the target's; what the targets return comes back.</summary>
    private HashSet<string> Enter(List<Place> targets, List<HashSet<string>> arguments, bool creates)
    {
        foreach (var target in targets)
        {
            for (var at = 0; at < arguments.Count; at++)
            {
                At(target with { Kind = 'a', Slot = at + (creates ? 1 : 0) }).UnionWith(arguments[at]);
            }
        }

        return creates ? [] : targets is [var only] ? At(only with { Kind = 'r' }) : [.. targets.SelectMany(target => At(target with { Kind = 'r' }))];
    }

    /// <summary>
    /// A framework method may keep what it is given in its object (a list's Add, a dictionary's indexer) and give back what
    /// its object or a container among its arguments holds (an indexer, First). Texts that it is given are parts of its
    /// result (a format, a concatenation), not keys, so they stay out of it, as does all that a text's own methods make.
    /// </summary>
    private static HashSet<string> PassThrough(
        MethodBase callee, ParameterInfo[] parameters, List<HashSet<string>> arguments, bool hasThis)
    {
        if (callee.DeclaringType == typeof(string))
        {
            return [];
        }

        var offset = hasThis ? 1 : 0;
        var holders = arguments.Where((_, at) => at < offset || MayHold(parameters[at - offset].ParameterType)).ToList();
        if (hasThis)
        {
            arguments[0].UnionWith(arguments.Skip(1).SelectMany(texts => texts));
        }

        var held = holders is [var only] ? only : [.. holders.SelectMany(texts => texts)];
        foreach (var at in Enumerable.Range(0, parameters.Length).Where(at => parameters[at].ParameterType.IsByRef))
        {
            arguments[at + offset].UnionWith(held);
        }

        return held;
    }

    private static bool MayHold(Type type) => type != typeof(string) && !type.IsPrimitive && !type.IsEnum;
}
