/*
 * Turns the text after --size into a PixelSize while the command line is parsed; text that does
 * not parse becomes a parse error that quotes it, and the null returned beside it carries no size.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vantrel.Desktop;

/// <summary>The <c>--size WxH</c> flag of the game and its tools.</summary>
public sealed class SizeOption : Option<PixelSize?>
{
    public SizeOption(string description)
        : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = Parse;
    }

    private static PixelSize? Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (PixelSize.TryParse(text, out var size))
        {
            return size;
        }

        result.AddError($"'{text}' is not a size such as 540x960.");
        return null;
    }
}
