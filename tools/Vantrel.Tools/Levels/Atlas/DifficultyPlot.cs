/*
 * Turns measured proofs into an SVG text by appending elements in painting order: background,
 * legend, grid lines, then bars, so that the bars cover the grid. The grid and the bars measure up
 * from Floor at the same scale, and each bar's height and colour come from a Grade made of the
 * proof's two results.
 */
using System.Text;
using static System.FormattableString;

namespace Vantrel.Tools.Levels;

/// <summary>A bar for each level's measured difficulty, in the colour of its label.</summary>
public static class DifficultyPlot
{
    private const int Left = 40;
    private const int Floor = 250;
    private const int Pitch = 9;
    private const int PixelsPerPoint = 2;
    private const int LevelsPerTick = 10;
    private const int PointsPerLine = 25;
    private const int LegendPitch = 110;

    /// <summary>By label.</summary>
    private static readonly string[] Colors = ["#2F9BFF", "#FFB52B", "#FF4D5A", "#A45CFF"];

    /// <summary>Gives the plot as an SVG file.</summary>
    public static string Draw(List<Proof> proofs)
    {
        // Bars are placed by stage number but the width comes from the count, so stages should run
        // from 1 without gaps: 100 proofs give 958, with the last bar at 940.
        int width = Left + (proofs.Count + 2) * Pitch;
        var svg = new StringBuilder();
        Add($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{Floor + 30}">""");
        Add($"<style>text {{ font: 12px sans-serif }}</style>");
        Add($"""<rect width="100%" height="100%" fill="#FFFFFF"/>""");
        foreach (var label in Enum.GetValues<StageProgressCellType>())
        {
            // The label's number picks both the place and the colour, so a new label needs an
            // entry in Colors.
            int x = Left + (int)label * LegendPitch;
            Add($"""<rect x="{x}" y="14" width="12" height="12" fill="{Colors[(int)label]}"/>""");
            Add($"""<text x="{x + 17}" y="24">{label}</text>""");
        }

        for (int points = 0; points <= 100; points += PointsPerLine)
        {
            // SVG counts y downwards: 0% lies at 250 and 100% at 50, below the legend.
            int y = Floor - points * PixelsPerPoint;
            Add($"""<path d="M{Left} {y}H{width}" stroke="#DDE1EE"/>""");
            Add($"""<text x="{Left - 4}" y="{y + 4}" text-anchor="end">{points}%</text>""");
        }

        foreach (var proof in proofs)
        {
            var grade = new Grade(proof.Careful, proof.Random);
            // A difficulty of 0 still gets one pixel, so that the level shows.
            var (x, height) = (Left + proof.Stage * Pitch, MathF.Max(grade.Difficulty * PixelsPerPoint, 1));
            Add($"""<path d="M{x} {Floor}v-{height:0}" stroke="{Colors[(int)grade.Label]}" stroke-width="{Pitch - 2}"/>""");
            if (proof.Stage == 1 || proof.Stage % LevelsPerTick == 0)
            {
                Add($"""<text x="{x}" y="{Floor + 18}" text-anchor="middle">{proof.Stage}</text>""");
            }
        }

        return svg.Append("</svg>\n").ToString();

        // Taking a FormattableString delays the formatting until Invariant does it, whatever the
        // thread's culture.
        void Add(FormattableString line) => svg.Append(Invariant(line)).Append('\n');
    }
}
