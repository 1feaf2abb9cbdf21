/*
 * Turns a style file's JSON into colour records once, in the constructor, so that screens read
 * ready values.
 */
namespace App.Event;

/// <summary>An event's colours, read from the style file of its picture package. What is missing is transparent.</summary>
public sealed class Style
{
    public Style(string? json)
    {
        // A null result becomes an empty dictionary, so the reads below still run and find no
        // colours.
        var data = Json.DeserializeObject(json) ?? [];
        band_base = new BandBase(Read(data, "band_base", "background_color"), Read(data, "band_base", "font_color"));
        banner = new Banner(Read(data, "banner", "font_color"));
    }

    public BandBase band_base { get; }
    public Banner banner { get; }

    static Color Read(JsonDict data, string part, string name)
    {
        var channels = data.GetAsDictionary(part).GetAsDictionary(name);
        return new Color(Channel("r"), Channel("g"), Channel("b"), Channel("a"));

        // Channels are stored as 0 to 255 and the colour takes 0 to 1: 51 becomes 0.2. The float
        // divisor keeps this from being an integer division.
        float Channel(string key) => channels.GetAsInt(key) / 255f;
    }

    public sealed record BandBase(Color background_color, Color font_color);

    public sealed record Banner(Color font_color);
}
