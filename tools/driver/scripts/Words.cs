using System.Globalization;
using System.Text.RegularExpressions;

namespace Halden.Driver;

/// <summary>Reads one line of a script from left to right: bare words, numbers and "quoted texts", up to a comment.</summary>
sealed partial class Words
{
    readonly Queue<(string Text, bool IsQuoted)> _rest = new();

    public Words(string line)
    {
        foreach (Match word in Word().Matches(line))
        {
            if (word.Groups["text"] is { Success: true } text) _rest.Enqueue((Unescape(text.Value), true));
            else if (word.Value == "#") break;
            else if (word.Value.StartsWith('"')) throw new StepException("A quotation mark is not closed.");
            else _rest.Enqueue((word.Value, false));
        }
    }

    public bool IsAtEnd => _rest.Count == 0;

    public bool IsAtQuote => _rest.TryPeek(out var word) && word.IsQuoted;

    /// <summary>The next word if it is a bare one, else the empty text.</summary>
    public string Peek => _rest.TryPeek(out var word) && !word.IsQuoted ? word.Text : "";

    /// <summary>Passes over the next word if it is this one.</summary>
    public bool Take(string word) => Peek == word && _rest.TryDequeue(out _);

    public void Expect(string word)
    {
        if (!Take(word)) throw new StepException($"Expected \"{word}\".");
    }

    public void ExpectEnd()
    {
        if (!IsAtEnd) throw new StepException($"Unexpected \"{_rest.Peek().Text}\".");
    }

    public string Text() => _rest.TryDequeue(out var word) ? word.Text : throw new StepException("The line ends too soon.");

    public float Number()
    {
        var text = Text();
        return float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new StepException($"Expected a number, not \"{text}\".");
    }

    public Vector2 Pair() => new(Number(), Number());

    public bool OnOrOff() => OneOf(new Dictionary<string, bool> { ["on"] = true, ["off"] = false });

    /// <summary>The row of the table that the next word names.</summary>
    public T OneOf<T>(IReadOnlyDictionary<string, T> table)
    {
        var word = Text();
        return table.TryGetValue(word, out var row)
            ? row
            : throw new StepException($"Expected one of {string.Join(", ", table.Keys)}; not \"{word}\".");
    }

    static string Unescape(string text) => Escape().Replace(text, escape => escape.Value == @"\n" ? "\n" : escape.Value[1..]);

    [GeneratedRegex(@"""(?<text>(\\.|[^""\\])*)""|\S+")]
    private static partial Regex Word();

    [GeneratedRegex(@"\\.")]
    private static partial Regex Escape();
}
