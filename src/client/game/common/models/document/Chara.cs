/*
 * Copies the plain values of a character row at construction, leaving out the birthday and
 * partner-choice data that CharaMst.Chara also reads. Only the thumbnail can change later. Each
 * instance starts with its own Texture, so a picture set on one does not appear on another built
 * from the same row.
 */
namespace Document.Models;

/// <summary>The keys of a character master row.</summary>
public sealed class Chara(JsonDict data)
{
    public string CharaCode { get; } = data.GetAsString("chara_cd");
    public string CharaName { get; } = data.GetAsString("chara_name");
    public string CharaFullName { get; } = data.GetAsString("chara_fullname");
    public string Description { get; } = data.GetAsString("description");
    public string Attribute { get; } = data.GetAsString("attribute");
    public string Type { get; } = data.GetAsString("type");
    public string AdToken { get; } = data.GetAsString("ad_token");
    public long SortOrder { get; } = data.GetAsLong("sort_order");
    public long Start { get; } = data.GetAsLong("start");
    public long End { get; } = data.GetAsLong("end");
    public long StoryStart { get; } = data.GetAsLong("story_start");
    /// <summary>Empty until a picture is put into it.</summary>
    public Texture TextureThumbnail { get; set; } = new();
}
