using System.Reflection;
using System.Reflection.Emit;

namespace Vantrel.Tools.Checking.Code;

/// <summary>
/// Follows the key-shaped texts of the code to the calls that they reach: through locals, arguments, fields, arrays,
/// collections and what a method returns. Each place gathers every text that may rest there, whatever the order of the
/// code, so the trace runs over all methods until no place gains a text. It may find a text where it can never arrive. It
/// does not follow a text into or out of a lambda called through a delegate, which no lookup of the game's is reached by.
/// </summary>
internal sealed partial class KeyFlow
{
    private readonly Dictionary<Place, HashSet<string>> places = [];
    private readonly Dictionary<Place, MethodBase> callees = [];
    private readonly Dictionary<Place, List<Place>> implementations = [];
    private readonly HashSet<Place> gameMethods;

    private KeyFlow(Dictionary<MethodBase, List<Instruction>> bodies)
    {
        gameMethods = [.. bodies.Keys.Select(method => Place.Of(method, 'm'))];
        foreach (var (general, specific) in Overrides(bodies.Keys))
        {
            Implementations(Place.Of(general, 'm')).Add(Place.Of(specific, 'm'));
        }
    }

    public static KeyFlow Trace(Dictionary<MethodBase, List<Instruction>> bodies)
    {
        var flow = new KeyFlow(bodies);
        for (var known = -1; flow.Count() != known;)
        {
            known = flow.Count();
            foreach (var (method, body) in bodies)
            {
                flow.Walk(method, body);
            }
        }

        return flow;
    }

    /// <summary>The texts that reach a text parameter of any method that <paramref name="isLookup"/> accepts.</summary>
    public IEnumerable<string> PassedTo(Func<MethodBase, bool> isLookup) =>
        callees.Where(callee => isLookup(callee.Value)).SelectMany(callee => At(callee.Key with { Kind = 'p' })).Distinct();

    private int Count() => places.Values.Sum(texts => texts.Count);

    private HashSet<string> At(Place place) => places.TryGetValue(place, out var texts) ? texts : places[place] = [];

    private List<Place> Implementations(Place method) =>
        implementations.TryGetValue(method, out var found) ? found : implementations[method] = [];

    /// <summary>The methods that a call may land in: the one named, if the game has its body, and what overrides it.</summary>
    private List<Place> Targets(MethodBase callee)
    {
        var named = Place.Of(callee, 'm');
        return [.. gameMethods.Contains(named) ? [named] : Array.Empty<Place>(), .. Implementations(named)];
    }

    private static IEnumerable<(MethodInfo General, MethodInfo Specific)> Overrides(IEnumerable<MethodBase> methods)
    {
        var infos = methods.OfType<MethodInfo>().ToList();
        var inherited = infos.Where(method => method.GetBaseDefinition() != method).Select(method => (method.GetBaseDefinition(), method));
        var implemented = infos.Select(method => method.DeclaringType!).Distinct()
            .Where(type => !type.IsInterface)
            .SelectMany(type => type.GetInterfaces().Where(face => !face.IsGenericType || !type.ContainsGenericParameters)
                .Select(type.GetInterfaceMap))
            .SelectMany(map => map.InterfaceMethods.Zip(map.TargetMethods));
        return inherited.Concat(implemented);
    }

    /// <summary>A place where texts rest: a method's local, argument, return or text parameters, or a field.</summary>
    private readonly record struct Place(Module Module, int Token, char Kind, int Slot = 0)
    {
        public static Place Of(MemberInfo member, char kind, int slot = 0) => new(member.Module, member.MetadataToken, kind, slot);
    }
}
