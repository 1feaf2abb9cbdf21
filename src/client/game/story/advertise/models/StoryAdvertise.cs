namespace App.StoryAdvertiseScene;

/// <summary>The meta file of a page that advertises one character's story. All times are Unix seconds.</summary>
public sealed class StoryAdvertise(JsonDict data)
{
    readonly string[] _charaName = data.GetAsArray<string>("chara_name");

    public string CharaCode { get; } = data.GetAsString("chara_cd");
    public string CharaLastName => _charaName.ElementAtOrDefault(0) ?? "";
    public string CharaFirstName => _charaName.ElementAtOrDefault(1) ?? "";
    public long StartAt { get; } = data.GetAsLong("start_at");
    public long EndAt { get; } = data.GetAsLong("end_at");
    public long ReleaseAt { get; } = data.GetAsLong("release_at");
    public int PartnerIndex { get; } = data.GetAsInt("partner_index");
    public string CharaPosition { get; } = data.GetAsString("chara_position");
    public int DefaultCategoryId { get; } = data.GetAsInt("default_category_id");
    public string StoryCd { get; } = data.GetAsString("story_cd");
    public string OpeningVoice { get; } = data.GetAsString("opening_voice");
    public StoryAdvertiseDetail Detail { get; } = new(data.GetAsDictionary("detail"));
    public IReadOnlyList<StoryAdvertiseBgm> Bgms { get; } = data.GetRows("bgms", row => new StoryAdvertiseBgm(row));
    public IReadOnlyList<StoryAdvertiseCategory> Categories { get; } =
        data.GetRows("categories", row => new StoryAdvertiseCategory(row));

    /// <summary>By the name of the state: "normal", "new", "off" or "coming_soon".</summary>
    public IReadOnlyDictionary<string, StoryAdvertiseButton> Buttons { get; } = data.GetAsDictionary("buttons")
        .ToDictionary(state => state.Key, state => new StoryAdvertiseButton(state.Value as JsonDict ?? []));

    /// <summary>Without the entries of an unknown kind.</summary>
    public IReadOnlyList<StoryAdvertiseContent> Contents { get; } =
        [.. data.GetRows("contents", StoryAdvertiseContentFactory.Create).OfType<StoryAdvertiseContent>()];

    /// <summary>The newest open content of each of the category's slots that has one, in slot order.</summary>
    public IEnumerable<StoryAdvertiseContent> FindContents(int categoryId, long timestamp) => Contents
        .Where(content => content.IsAvailable(categoryId, timestamp))
        .OrderByDescending(content => content.OpenAt)
        .DistinctBy(content => content.OrderNo)
        .OrderBy(content => content.OrderNo);

    /// <summary>The number of the category's slots, open or not.</summary>
    public int CountContentGroups(int categoryId) =>
        Contents.Where(content => content.CategoryId == categoryId).DistinctBy(content => content.OrderNo).Count();

    public string? FindBgm(long timestamp) =>
        Bgms.Where(bgm => bgm.IsAvaiable(timestamp)).OrderBy(bgm => bgm.StartAt).LastOrDefault()?.SoundCode;
}

public sealed class StoryAdvertiseBgm(JsonDict data)
{
    public string SoundCode { get; } = data.GetAsString("sound_cd");
    public long StartAt { get; } = data.GetAsLong("start_at");

    public bool IsAvaiable(long timestamp) => timestamp >= StartAt;
}

public sealed class StoryAdvertiseDetail(JsonDict data)
{
    public string ImageName { get; } = data.GetAsString("image_name");
}
