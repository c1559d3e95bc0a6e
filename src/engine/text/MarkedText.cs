/*
 * Cuts a text into colour marks and plain pieces, and builds the plain text alongside a list with
 * one entry per char, so both share their indexes. Marks nest: a stack holds the open colours, and
 * closing one returns to the colour around it, or to null.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmora.Engine;

/// <summary>A text with its <c>&lt;color=#rrggbb&gt;</c> runs taken out, and the colour that they give each character.</summary>
internal sealed partial record MarkedText(string Plain, List<Color?> Colors)
{
    public static MarkedText Parse(string text)
    {
        var plain = new StringBuilder();
        var colors = new List<Color?>();
        var open = new Stack<Color>();
        foreach (Match piece in Pieces().Matches(text))
        {
            if (piece.Groups["rgb"].Success)
            {
                open.Push(Color.Hex(uint.Parse(piece.Groups["rgb"].Value, NumberStyles.HexNumber)));
            }
            else if (piece.Value == "</color>")
            {
                // A closing mark with nothing open is dropped without effect.
                open.TryPop(out _);
            }
            else
            {
                plain.Append(piece.Value);
                colors.AddRange(Enumerable.Repeat(open.TryPeek(out var color) ? color : (Color?)null, piece.Length));
            }
        }
        return new(plain.ToString(), colors);
    }

    /// <summary>
    /// The last two alternatives catch whatever is no mark, so "&lt;b&gt;" stays in the text as
    /// "&lt;" and "b&gt;".
    /// </summary>
    [GeneratedRegex("<color=#(?<rgb>[0-9a-fA-F]{6})(?:[0-9a-fA-F]{2})?>|</color>|[^<]+|<")]
    private static partial Regex Pieces();
}
