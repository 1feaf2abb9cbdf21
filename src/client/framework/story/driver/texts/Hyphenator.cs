/*
 * Measures a page rune by rune against the width of the label's node and writes line breaks into
 * the text, with the label's own wrapping turned off. Format does the work and also changes the
 * label's wrapping and hang; UpdateText assigns the result. A break depends only on the text up to
 * that point, so a longer stretch of the same page keeps its earlier breaks.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Halden.Story.Driver.Texts;

/// <summary>Breaks a page into lines the Japanese way: what may not begin a line hangs over the end of the one before.</summary>
public sealed partial class Hyphenator
{
    public const string HyphenationLetters = ",)]｝、。）〕〉》」』】〙〗〟’”｠»ァィゥェォッャュョヮヵヶっぁぃぅぇぉっゃゅょゎ‐゠–〜ー?!！？‼⁇⁈⁉・:;。.";
    public const string RichTextReplacement = @"(\<color=.*\>|</color>|\<size=.n\>|</size>|<b>|</b>|<i>|</i>)";

    string _hyphenationLetters = HyphenationLetters;

    public void SetHyphenationLetters(string letters) => _hyphenationLetters = letters;

    public bool IsHyphenationChara(char character) => _hyphenationLetters.Contains(character);

    public void UpdateText(Label? label, string message) => label?.Text = Format(label, message);

    public string Format(Label label, string message)
    {
        label.Wraps = false;

        // A character that may not begin a line stands past the end of the one before, up to an em.
        label.Hang = label.FontSize + label.LetterSpacing;
        var spaceWidth = GetSpaceWidth(label);
        var areaWidth = label.Node.Width;
        var lines = new StringBuilder();
        var lineWidth = 0f;
        var isFull = false;
        foreach (var character in message.EnumerateRunes())
        {
            var isBreak = character.Value == NovelString.LineBreakChar;
            // A break in the text that follows a hanging character ends the line just once, so no
            // blank line appears.
            if (isBreak || isFull) BreakLine();
            if (isBreak) continue;

            var width = character.Value == ' ' ? spaceWidth : GetTextWidth(label, character.ToString());
            // With an area of 100 and letters 30 wide, the fourth would reach 120: an ordinary one
            // starts a new line, while a full stop stays and the break waits for the next
            // character.
            if (lineWidth + width >= areaWidth)
            {
                if (character.IsBmp && IsHyphenationChara((char)character.Value)) isFull = true;
                else BreakLine();
            }

            lines.Append(character);
            lineWidth += width;
        }

        return lines.ToString();

        void BreakLine()
        {
            lines.Append(NovelString.LineBreakChar);
            (lineWidth, isFull) = (0, false);
        }
    }

    /// <summary>
    /// Takes the difference a space makes between two letters, so the result does not rest on how a
    /// lone space is measured.
    /// </summary>
    public static float GetSpaceWidth(Label label) => GetTextWidth(label, "m m") - GetTextWidth(label, "mm");

    public static float GetTextWidth(Label label, string message) =>
        label.WidthOf(label.RichText ? RichTextTags().Replace(message, "") : message);

    [GeneratedRegex(RichTextReplacement)]
    private static partial Regex RichTextTags();
}
