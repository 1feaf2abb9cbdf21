using SkiaSharp;

namespace Halden.Content;

/// <summary>A character whom scripts can put on the stage.</summary>
sealed record Actor(string Name, Figure Figure, JsonObject Row, List<Pose> Poses);

/// <summary>Everything that scripts may name, gathered from the rest of the content when first asked for.</summary>
sealed class Vocabulary(ContentBuild build)
{
    public List<string> Backdrops => field ??= NamesOf("art/scenery/*.svg");

    public List<string> CutIns => field ??= NamesOf("art/cutin/*.svg");

    public List<string> Music => field ??= NamesOf("sound/music/*.yaml");

    public List<string> Tracks =>
        field ??= [.. build.Sources.Yaml("sound/downloads.yaml").Items().Select(track => $"{track["code"]}")];

    public List<string> Sounds => field ??= [.. build.Sources.Yaml("sound/effects.yaml").Map().Select(effect => effect.Key)];

    public List<string> Cards => field ??= Column("card_art", "card_cd");

    public List<string> Animations => field ??= Column("story_effect", "animation_cd");

    public List<string> Expressions => field ??= [.. Expression.ReadAll(build.Sources).Select(expression => expression.Name)];

    public Murmurs Murmurs => field ??= new Murmurs(build.Sources);

    /// <summary>The effects that show a character's feeling, and where each goes for one who stands in the middle.</summary>
    public Dictionary<string, SKPointI> Emotes => field ??= build.Master.Rows("story_effect")
        .Where(row => row["emote_at"] != null)
        .ToDictionary(
            row => $"{row["animation_cd"]}", row => new SKPointI(row["emote_at"]![0]!.Integer(), row["emote_at"]![1]!.Integer()));

    public Dictionary<string, Actor> Actors => field ??= Figure.ReadAll(build.Master)
        .Join(build.Master.Rows("chara"), figure => figure.Code, row => $"{row["chara_cd"]}",
            (figure, row) => new Actor(row.Required("chara_name").Text(), figure, row, Pose.Of(figure, build.Sources)))
        .ToDictionary(actor => actor.Name);

    /// <summary>The close-ups that scripts have asked for. Only these are drawn.</summary>
    public Dictionary<string, (Actor Actor, string Expression)> FaceCutIns { get; } = [];

    public Actor NextActor(Words words) => Actors[words.Next("character", Actors.Keys)];

    List<string> NamesOf(string pattern) =>
        [.. build.Sources.Find(pattern).Select(file => Path.GetFileNameWithoutExtension(file))];

    List<string> Column(string table, string key) => [.. build.Master.Rows(table).Select(row => $"{row[key]}")];
}
