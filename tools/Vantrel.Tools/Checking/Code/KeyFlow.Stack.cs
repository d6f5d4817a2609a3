namespace Vantrel.Tools.Checking.Code;

internal sealed partial class KeyFlow
{
    /// <summary>
    /// The evaluation stack, each entry the texts that it may hold. A load pushes its place itself, so that what is stored
    /// through it (an element, an address) lands in that place.
    /// </summary>
    private sealed class Stack
    {
        public List<HashSet<string>> Items { get; private set; } = [];

        // A body that the walk reads out of order, as in a handler, may pop more than it pushed.
        public HashSet<string> Pop()
        {
            if (Items.Count == 0)
            {
                return [];
            }

            var top = Items[^1];
            Items.RemoveAt(Items.Count - 1);
            return top;
        }

        public HashSet<string> Peek() => Items.Count > 0 ? Items[^1] : [];

        public void Push(HashSet<string> texts) => Items.Add(texts);

        public void Drop(int count)
        {
            for (; count > 0; count--)
            {
                Pop();
            }
        }

        /// <summary>The top <paramref name="count"/> entries, the deepest first.</summary>
        public List<HashSet<string>> PopMany(int count)
        {
            List<HashSet<string>> popped = [];
            for (; count > 0; count--)
            {
                popped.Insert(0, Pop());
            }

            return popped;
        }

        public void Clear() => Items = [];

        /// <summary>Where a jump lands, the stack is the one that it brought, merged with the one that runs into it.</summary>
        public void Land(List<HashSet<string>> landed, bool flowsOn) => Items = flowsOn ? Merge(landed, Items) : landed;

        public static List<HashSet<string>> Merge(List<HashSet<string>> one, List<HashSet<string>> other) =>
            one.Count == other.Count ? [.. one.Zip(other, (first, second) => new HashSet<string>([.. first, .. second]))] : [.. one];
    }
}
