namespace Halden.Content;

/// <summary>A face, as the parts that a figure's drawing is asked to show.</summary>
sealed record Expression(string Name, string Eyes, string Brows, string Mouth, string Blush = "0", string Blink = "closed")
{
    const string Source = "art/figures/expressions.yaml";

    /// <summary>No features at all: what the others are laid over.</summary>
    public static readonly Expression Blank = new("", "none", "none", "none");

    public Expression Blinking() => this with { Eyes = Blink };

    public JsonObject Parameters => new() { ["eyes"] = Eyes, ["brows"] = Brows, ["mouth"] = Mouth, ["blush"] = Blush };

    public static List<Expression> ReadAll(SourceFolder sources) =>
        [.. sources.Yaml(Source).Map().Select(entry => Read(entry.Key, entry.Value.Map()))];

    static Expression Read(string name, JsonObject parts) => new(
        name,
        parts.Allowing("eyes", "brows", "mouth", "blush", "blink").Required("eyes").Text(),
        parts.Required("brows").Text(),
        parts.Required("mouth").Text(),
        parts["blush"]?.Text() ?? Blank.Blush,
        parts["blink"]?.Text() ?? Blank.Blink);
}
