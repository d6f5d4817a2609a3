/*
 * Walks the object graph from the roots with an explicit stack, so deep chains cannot overflow the
 * call stack, and tallies the reference objects it meets by type. HeldBy yields what an object's
 * fields or elements hold. Boxed structs are walked for their references but not counted.
 */
using System.Reflection;

namespace Vantrel.Desktop.Tests;

/// <summary>Counts the objects that some roots keep alive, by following every field.</summary>
internal static class ObjectCensus
{
    /// <summary>
    /// DeclaredOnly goes with the climb through base types in FieldsOf: private base fields are
    /// found, and inherited ones do not come twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Dictionary<Type, int> ReachableFrom(params object[] roots)
    {
        // Equal but distinct objects count separately, and cycles end here.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>(roots);
        while (pending.TryPop(out var item))
        {
            // Reflection's own caches grow with this very walk.
            if (item is not (MemberInfo or Assembly or Module or Thread) && (item is ValueType || seen.Add(item)))
            {
                foreach (var held in HeldBy(item))
                {
                    pending.Push(held);
                }
            }
        }

        return seen.CountBy(item => item.GetType()).ToDictionary();
    }

    private static IEnumerable<object> HeldBy(object item) => item switch
    {
        Array array => CanHoldObjects(array.GetType().GetElementType()!) ? array.OfType<object>() : [],
        _ => FieldsOf(item.GetType())
            .Where(field => CanHoldObjects(field.FieldType))
            .Select(field => field.GetValue(item))
            .OfType<object>(),
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// Stopping at primitives ends the recursion, since an int has an int field.
    /// </summary>
    private static bool CanHoldObjects(Type type) =>
        !(type.IsPrimitive || type.IsPointer || type.IsFunctionPointer)
        && (!type.IsValueType || FieldsOf(type).Any(field => CanHoldObjects(field.FieldType)));
}
