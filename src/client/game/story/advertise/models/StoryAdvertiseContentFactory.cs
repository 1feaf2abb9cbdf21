/*
 * Maps an entry's kind string to the enum and picks the class to build from it. An unknown string
 * is logged and gives null, which StoryAdvertise drops from its list.
 */
namespace App.StoryAdvertiseScene;

/// <summary>Builds the content that an entry of the meta file describes.</summary>
public static class StoryAdvertiseContentFactory
{
    /// <summary>Null for an unknown kind.</summary>
    public static StoryAdvertiseContent? Create(JsonDict data) => GetKindFromString(data.GetAsString("kind")) switch
    {
        StoryAdvertiseContentKind.Unknown => null,
        StoryAdvertiseContentKind.Banner => new StoryAdvertiseBannerContent(data),
        var kind => new StoryAdvertiseImageContent(data, kind),
    };

    static StoryAdvertiseContentKind GetKindFromString(string name)
    {
        // The match is exact and case-sensitive, so "Image" counts as unknown. A new kind needs an
        // arm here as well as an enum value.
        var kind = name switch
        {
            "image" => StoryAdvertiseContentKind.Image,
            "image_with_link" => StoryAdvertiseContentKind.ImageWithLink,
            "banner" => StoryAdvertiseContentKind.Banner,
            "story" => StoryAdvertiseContentKind.Story,
            _ => StoryAdvertiseContentKind.Unknown,
        };
        if (kind == StoryAdvertiseContentKind.Unknown) Log.Error($"コンテンツの種類が不明です {name}");
        return kind;
    }
}
