/*
 * Checks that KeyFlow finds the texts that reach a lookup method, by tracing code written for the
 * purpose. The trace reads the method bodies of Picks, whose calls hand keys to Lookup.Word in
 * different ways, and PassedTo then gives the texts that arrive there. Pick is only read, never
 * called, so its arguments need not make sense at run time.
 */
using Vantrel.Tools.Checking.Code;

namespace Vantrel.Game.Tests;

public class KeyFlowTests
{
    [Fact]
    public void AKeyIsFoundHoweverTheCodePicksItAndOtherTextsAreNot()
    {
        // The name prefix also takes in types nested in Picks, and leaves out Lookup and the test
        // itself.
        var types = typeof(KeyFlowTests).Assembly.GetTypes()
            .Where(type => type.FullName!.StartsWith(typeof(Picks).FullName!, StringComparison.Ordinal));
        var flow = KeyFlow.Trace(GameCode.BodiesOf(types));

        var found = flow.PassedTo(method => method.DeclaringType == typeof(Lookup)).Order();

        string[] expected =
        [
            "array_key", "constant_key", "dictionary_key", "field_key", "helper_key", "list_key", "loop_key", "property_key",
            "returned_key", "switch_one", "switch_other", "ternary_one", "ternary_other",
        ];
        // The lists must be equal, so a text that is not a key fails the test just as a missed key
        // does.
        Assert.Equal(expected, found);
    }

    private static class Lookup
    {
        public static string Word(string key) => key;
    }

    /// <summary>Every way of picking a key that the game's code may use, beside texts that are not keys.</summary>
    private sealed class Picks
    {
        /// <summary>
        /// The language puts a constant's value straight into the call, whereas the fields below
        /// have to be followed back to where they are set.
        /// </summary>
        private const string Constant = "constant_key";

        private static readonly string[] Array = ["array_key"];

        private static readonly string[] Loop = ["loop_key"];

        private static readonly Dictionary<int, string> Dictionary = new() { [1] = "dictionary_key" };

        private readonly List<string> list = ["list_key"];

        private string field = "field_key";

        public string Property { get; init; } = "property_key";

        public void Pick(int kind, bool condition)
        {
            Lookup.Word(Constant);
            Lookup.Word(Array[0]);
            Lookup.Word(Dictionary[kind]);
            Lookup.Word(list[kind]);
            Lookup.Word(field);
            Lookup.Word(Property);
            Lookup.Word(Returned());
            Lookup.Word(Switched(kind));
            Lookup.Word(condition ? "ternary_one" : "ternary_other");
            foreach (var key in Loop)
            {
                Lookup.Word(key);
            }

            // Only the second argument reaches Lookup.Word inside Helper, so the trace must keep a
            // method's parameters apart.
            Lookup.Word(Helper("not_a_key_title", "helper_key"));
            // A part of a built text is not itself a key, so "key_part" must not be found.
            Lookup.Word(string.Concat("key_part", $"{kind}"));
            Elsewhere("elsewhere_key");
            // The field is passed to Lookup.Word above, but it receives Elsewhere's new upper-case
            // text, not this literal.
            field = Elsewhere("stored_elsewhere");
        }

        private static string Returned() => "returned_key";

        private static string Switched(int kind) => kind switch
        {
            1 => "switch_one",
            _ => "switch_other",
        };

        private static string Helper(string title, string key) => Elsewhere(title) + Lookup.Word(key);

        private static string Elsewhere(string text) => text.ToUpperInvariant();
    }
}
