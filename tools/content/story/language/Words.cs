using System.Globalization;

namespace Halden.Content;

/// <summary>
/// The words after a direction or a speaker. Each is taken by whatever understands it; one left over is a mistake.
/// </summary>
sealed class Words(string text, ScriptLine line)
{
    readonly List<string> _left = [.. text.Split([' ', '　'], StringSplitOptions.RemoveEmptyEntries)];

    public ScriptLine Line => line;

    public bool Any => _left.Count > 0;

    public string Next(string what) => Take(_ => true) ?? throw line.Mistake($"{what} is missing");

    /// <summary>The next word, which must be one of <paramref name="known"/>.</summary>
    public string Next(string what, IEnumerable<string> known)
    {
        var word = Next($"the {what}");
        return known.Contains(word)
            ? word
            : throw line.Mistake($"there is no {what} \"{word}\"; there are: {string.Join(' ', known)}");
    }

    public float NextNumber(string what) => Number() ?? throw line.Mistake($"{what} is missing");

    /// <summary>Takes the words up to the next that <paramref name="endsGroup"/>, to be read by themselves.</summary>
    public Words Group(Func<string, bool> endsGroup)
    {
        var group = _left.TakeWhile(word => !endsGroup(word)).ToList();
        _left.RemoveRange(0, group.Count);
        return new Words(string.Join(' ', group), line);
    }

    public string Rest()
    {
        var rest = string.Join(' ', _left);
        _left.Clear();
        return rest;
    }

    public bool Has(string word) => _left.Remove(word);

    public string? OneOf(IEnumerable<string> known) => Take(known.Contains);

    public T? OneOf<T>(IReadOnlyDictionary<string, T> known) where T : struct =>
        OneOf(known.Keys) is { } word ? known[word] : null;

    public float? Number() => Take(word => ToNumber(word) != null) is { } word ? ToNumber(word) : null;

    /// <summary>The value of "name=value".</summary>
    public string? Setting(string name) =>
        Take(word => word.StartsWith($"{name}=", StringComparison.Ordinal))?[(name.Length + 1)..];

    public float? NumberSetting(string name) =>
        Setting(name) is { } value ? ToNumber(value) ?? throw line.Mistake($"{name} takes a number") : null;

    public void End()
    {
        if (Any)
            throw line.Mistake($"\"{_left[0]}\" means nothing here");
    }

    static float? ToNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    string? Take(Predicate<string> wanted)
    {
        var word = _left.Find(wanted);
        if (word != null)
            _left.Remove(word);
        return word;
    }
}
