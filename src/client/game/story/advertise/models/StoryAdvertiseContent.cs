/*
 * Holds one entry of the advertisement's contents, read from its dictionary when constructed and
 * not changed afterwards. The base class reads the button, image and banner data for every kind,
 * and the kind tells callers which part to use. StoryAdvertise filters entries with IsAvailable,
 * and the view controller picks the story or a dialog by the kind tests.
 */
namespace App.StoryAdvertiseScene;

public enum StoryAdvertiseContentKind { Unknown, Image, ImageWithLink, Banner, Story }

/// <summary>What a button of an advertisement opens. A category and an order number make its slot.</summary>
public abstract class StoryAdvertiseContent(JsonDict data, StoryAdvertiseContentKind kind)
{
    public int Id { get; } = data.GetAsInt("id");
    public StoryAdvertiseContentKind Kind => kind;
    public int CategoryId { get; } = data.GetAsInt("category_id");
    /// <summary>
    /// Several contents may share a category and order number; StoryAdvertise.FindContents then
    /// keeps the open one with the latest OpenAt.
    /// </summary>
    public int OrderNo { get; } = data.GetAsInt("order_no");
    public long OpenAt { get; } = data.GetAsLong("open_at");
    public string Title { get; } = data.GetAsString("title");
    public string LeadText { get; } = data.GetAsString("lead_text");
    public StoryAdvertiseContentButton Button { get; } = new(data.GetAsDictionary("button"));
    public StoryAdvertiseContentImage Image { get; } = new(data.GetAsDictionary("image"));
    public IReadOnlyList<StoryAdvertiseContentBanner> Banners { get; } =
        data.GetRows("banners", row => new StoryAdvertiseContentBanner(row));

    /// <summary>
    /// The opening second itself counts: with OpenAt 100, 99 is too early and 100 is available.
    /// </summary>
    public bool IsAvailable(int categoryId, long timestamp) => CategoryId == categoryId && timestamp >= OpenAt;

    /// <summary>
    /// Both image kinds count. Whether a link button appears depends on Image.Link, not on the
    /// kind.
    /// </summary>
    public bool IsImage() => kind is StoryAdvertiseContentKind.Image or StoryAdvertiseContentKind.ImageWithLink;

    public bool IsBanner() => kind == StoryAdvertiseContentKind.Banner;

    public bool IsStory() => kind == StoryAdvertiseContentKind.Story;
}

/// <summary>
/// The factory also uses this class for stories, so test the kind and not the type.
/// </summary>
public sealed class StoryAdvertiseImageContent(JsonDict data, StoryAdvertiseContentKind kind) : StoryAdvertiseContent(data, kind);

public sealed class StoryAdvertiseBannerContent(JsonDict data) : StoryAdvertiseContent(data, StoryAdvertiseContentKind.Banner);

public sealed class StoryAdvertiseContentButton(JsonDict data)
{
    public string IconName { get; } = data.GetAsString("icon_name");
    public string Title { get; } = data.GetAsString("title");
    public string Text { get; } = data.GetAsString("text");
}

public sealed class StoryAdvertiseContentImage(JsonDict data)
{
    public string Name { get; } = data.GetAsString("name");
    public StoryAdvertiseContentLink? Link { get; } = StoryAdvertiseContentLink.Of(data);
}

public sealed class StoryAdvertiseContentBanner(JsonDict data)
{
    public int OrderNo { get; } = data.GetAsInt("order_no");
    public string ImageName { get; } = data.GetAsString("image_name");
    public long OpenAt { get; } = data.GetAsLong("open_at");
    public StoryAdvertiseContentLink? Link { get; } = StoryAdvertiseContentLink.Of(data);

    /// <summary>
    /// Checked apart from the content's own time, so an open content can hold banners that are
    /// still closed.
    /// </summary>
    public bool IsAvailable(long timestamp) => timestamp >= OpenAt;
}
