/*
 * Converts a raw story row into a typed record for the result screens. Create reads the row
 * through the common Story model and translates its type and route texts into the enums here; a
 * text that matches no case becomes Unknown instead of failing.
 */
using static App.Common.Models.StorySpecial;

namespace App.StoryScene.TicketComplete.Models;

/// <summary>
/// Unknown comes first, so it is also the default value.
/// </summary>
public enum StoryType { Unknown, Prologue, Pov, AvatarNormal, AvatarPremium, Event, Extra }

public enum StoryPovRouteType { Unknown, PovNormal, PovARoute, PovBRoute }

/// <summary>A story beside the main one, as the result screens know it.</summary>
public sealed record StorySpecialResult(
    string SpecialStoryCode,
    string ChapterCode,
    string TicketCode,
    string CharaCode,
    string PresentCode,
    StoryType Type,
    string Title,
    string Situation,
    long StartAt,
    long EndAt,
    Story.StorySpecialVoice Voice,
    StoryPovRouteType Route)
{
    public static StorySpecialResult Create(JsonDict row)
    {
        var story = new Story(row);
        return new(
            story.SpecialStoryCd, story.ChapterCd, story.TicketCd, story.CharaCd, story.PresentCd, TypeOf(story.Type),
            story.Title, story.GetSituation, story.StartedAt, story.EndedAt, story.Voice, RouteOf(story.Route));
    }

    /// <summary>
    /// Entries that are not JsonDict are dropped, so the array can be shorter than the input.
    /// </summary>
    public static StorySpecialResult[] CreateList(IEnumerable rows) => [.. rows.OfType<JsonDict>().Select(Create)];

    static StoryType TypeOf(string text) => text switch
    {
        Types.PRL => StoryType.Prologue,
        Types.HIS => StoryType.Pov,
        Types.NML => StoryType.AvatarNormal,
        Types.PRM => StoryType.AvatarPremium,
        Types.EVT => StoryType.Event,
        Types.EXTRA => StoryType.Extra,
        _ => StoryType.Unknown,
    };

    /// <summary>
    /// The match is exact and case-sensitive: "a" gives PovARoute, while "A" gives Unknown.
    /// </summary>
    static StoryPovRouteType RouteOf(string text) => text switch
    {
        "0" => StoryPovRouteType.PovNormal,
        "a" => StoryPovRouteType.PovARoute,
        "b" => StoryPovRouteType.PovBRoute,
        _ => StoryPovRouteType.Unknown,
    };
}
