/*
 * Turns text into runes that each carry the style in force at their place. Read walks the string
 * once and offers each bracketed stretch to OpenTags, which either takes it as a tag or refuses
 * it. OpenTags keeps the open colours and sizes on stacks, so closing one brings back the one
 * around it.
 */
using System.Globalization;
using System.Text;

namespace Halden.Engine;

/// <summary>A character with the style that the tags around it give it. The index is its place in the source text.</summary>
readonly record struct StyledRune(Rune Rune, int Index, Color? Color, float? Size, bool Bold);

/// <summary>Reads the colour, size and bold tags of a text. Anything else between angle brackets is ordinary text.</summary>
static class RichText
{
    public static void Read(string text, bool tags, List<StyledRune> runes)
    {
        runes.Clear();
        OpenTags? open = tags && text.Contains('<') ? new() : null;
        for (var index = 0; index < text.Length;)
        {
            var end = text[index] == '<' ? text.IndexOf('>', index) : -1;
            // A refused tag gives up only its '<' as text, and reading resumes just after it: in
            // "<a<b>", '<' and 'a' are shown and "<b>" still turns bold on.
            if (open != null && end > 0 && open.Take(text[(index + 1)..end]))
            {
                index = end + 1;
                continue;
            }
            // A lone surrogate decodes to U+FFFD with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            runes.Add(new StyledRune(rune, index, open?.Color, open?.Size, open?.Bold ?? false));
            index += length;
        }
    }

    sealed class OpenTags
    {
        const float LargestSize = 500;

        readonly Stack<Color> _colors = [];
        readonly Stack<float> _sizes = [];

        public Color? Color => _colors.Count > 0 ? _colors.Peek() : null;
        public float? Size => _sizes.Count > 0 ? _sizes.Peek() : null;
        public bool Bold { get; private set; }

        public bool Take(string tag)
        {
            switch (tag.Split('=', 2))
            {
                case ["color", var value] when Engine.Color.TryParse(value.Trim('"'), out var color):
                    _colors.Push(color);
                    return true;
                case ["size", var value] when int.TryParse(value.Trim('"'), CultureInfo.InvariantCulture, out var size):
                    _sizes.Push(Math.Clamp(size, 1, LargestSize));
                    return true;
                case ["/color"]:
                    // With no colour open the pop fails, and the stray tag is shown as text.
                    return _colors.TryPop(out _);
                case ["/size"]:
                    return _sizes.TryPop(out _);
                case ["b" or "/b"]:
                    // Bold is a flag and does not nest: one closing tag ends it.
                    Bold = tag == "b";
                    return true;
                default:
                    return false;
            }
        }
    }
}
