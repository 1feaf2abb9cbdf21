/*
 * Reads a link from its owner's data and follows it when the player taps. Of returns null for an
 * absent or empty link, so callers use a null check to decide whether there is anything to follow.
 * Follow branches on the kind: an address goes to the host, while a scene name goes through
 * SelectSceneClass, which takes its arguments from Param.
 */
using System.Globalization;
using App.Collection;
using App.GachaScene;
using App.Panelmission;

namespace App.StoryAdvertiseScene;

public enum StoryAdvertiseContentLinkKind { Unknown, Url, Scene }

/// <summary>Where a picture or a banner of an advertisement leads: to a web page, or to a screen of the game.</summary>
public sealed class StoryAdvertiseContentLink(JsonDict data)
{
    /// <summary>
    /// Passed to the panel mission screen when the link names no usable tab.
    /// </summary>
    const int DefaultTab = -1;

    public StoryAdvertiseContentLinkKind Kind { get; } = GetKindFromString(data.GetAsString("kind"));
    public string Url { get; } = data.GetAsString("url");
    public string Name { get; } = data.GetAsString("name");
    public JsonDict Param { get; } = data.GetAsDictionary("params");

    /// <summary>The link of an image or a banner; null if it is missing or empty.</summary>
    public static StoryAdvertiseContentLink? Of(JsonDict owner) =>
        owner.GetAsDictionary("link") is { Count: > 0 } link ? new(link) : null;

    public void Follow()
    {
        if (Kind == StoryAdvertiseContentLinkKind.Scene) SelectSceneClass();
        else if (Kind == StoryAdvertiseContentLinkKind.Url) Host.OpenUrl(Url);
        else Log.Error($"LinkKind is {Kind}");
    }

    static StoryAdvertiseContentLinkKind GetKindFromString(string kind)
    {
        if (kind == "url") return StoryAdvertiseContentLinkKind.Url;
        if (kind == "scene") return StoryAdvertiseContentLinkKind.Scene;
        // Logged while the link is being constructed, so a bad kind shows up before anyone taps
        // it; Follow logs again on the tap.
        Log.Error($"本編告知のリンク種別が不明です [{kind}]");
        return StoryAdvertiseContentLinkKind.Unknown;
    }

    void SelectSceneClass()
    {
        switch (Name)
        {
            case "mypage":
                MyPageScene.ChangeScene();
                break;
            case "gacha_top":
                GachaTopController.ChangeScene(null);
                break;
            case "panelmission":
                // The value is parsed from its text, so the number 2 and the string "2" both give
                // tab 2, while a missing or non-numeric value gives -1.
                PanelmissionController.ChangeScene(int.TryParse(TextOf("tab_index"), CultureInfo.InvariantCulture, out var tab) ? tab : DefaultTab);
                break;
            case "collection_letter":
                CollectionLetterSceneController.ChangeScene(null, TextOf("chara_cd"));
                break;
            default:
                Log.Error("シーンが存在しません");
                break;
        }
    }

    string? TextOf(string key) => Param.GetValueOrDefault(key)?.ToString();
}
