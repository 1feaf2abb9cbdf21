using System.Globalization;
using System.Text;

namespace Halden;

/// <summary>
/// A value from outside, fit to be repeated in a message: at most <see cref="Longest"/> characters of it, with what cannot be
/// printed spelled out, so that a huge or hostile value neither floods the output nor drives the terminal.
/// </summary>
public static class Quoted
{
    public const int Longest = 60;

    public static string Of(string value)
    {
        var end = Math.Min(value.Length, Longest);
        if (end < value.Length && char.IsHighSurrogate(value[end - 1])) end--;
        var quoted = new StringBuilder(end + 32);
        foreach (var unit in value.AsSpan(0, end))
        {
            if (char.IsControl(unit)) quoted.Append(string.Create(CultureInfo.InvariantCulture, $"\\u{(int)unit:x4}"));
            else quoted.Append(unit);
        }

        if (end < value.Length) quoted.Append(string.Create(CultureInfo.InvariantCulture, $"… ({value.Length:N0} characters in all)"));
        return quoted.ToString();
    }
}
