using System.Text.RegularExpressions;

namespace Halden.Content;

/// <summary>A chapter of a partner's story. Its file's name gives its number and its route: "2.story", "3a.story".</summary>
sealed partial class Chapter
{
    public const int TicketCount = 5;

    public Chapter(string chara, ScriptFile file, JsonObject defaults)
    {
        var name = FileName().Match(file.Name);
        if (!name.Success)
            throw new ContentException(
                file.Origin, "a chapter's file is named for its number and route, as in 2.story or 3a.story");
        (Chara, File) = (chara, file.Holding(TicketCount));
        (Number, Route) = (int.Parse(name.Groups[1].Value), name.Groups[2].Value);
        Head.Allowing("title", "preview", "voice", "cost", "present", "letter", "mission", "need", "picture", "ending")
            .FillFrom(defaults);
    }

    public string Chara { get; }

    public ScriptFile File { get; }

    public int Number { get; }

    /// <summary>"a" or "b"; empty before the routes part.</summary>
    public string Route { get; }

    public JsonObject Head => File.Head;

    public string Title => Head.Required("title").Text();

    public string Code => CodeFor("main");

    /// <summary>The code of something that belongs to this chapter, such as its letter.</summary>
    public string CodeFor(string kind) => $"{kind}_{Chara}_{File.Name}";

    public string TicketCode(int number) => $"{Code}_{number}";

    public bool LeadsTo(Chapter other) => other.Number == Number + 1 && (Route == "" || Route == other.Route);

    [GeneratedRegex("^([1-9][0-9]?)([ab]?)\\z")]
    private static partial Regex FileName();
}
