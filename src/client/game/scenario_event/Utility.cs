using App.Common.Utils;
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>The requests that several ways into a scenario event share.</summary>
public static class Utility
{
    const string EventParameterCategory = "nml_008";

    /// <summary>Asks whether the player has entered the event. Neither callback runs if the request fails.</summary>
    public static void EntryCheck(EventMst.ScenarioEvent mst, Action<EventUserStatus> entried, Action<EventUserStatus> yet)
    {
        const ApiRequest.User action = ApiRequest.User.EventUserStatus;
        CoreManager.Instance.StartRoutine(ApiSimpleRequest.Request(
            new() { [action] = new JsonDict { ["event_cd"] = mst.event_cd } },
            ErrorHandler.CommonHandler(),
            replies =>
            {
                var status = new EventUserStatus(ApiSimpleRequest.ParseResponse(replies, action) ?? []);
                (status.entry_flg ? entried : yet)(status);
            }));
    }

    /// <summary>The first running event that the player has entered; the server marks one not entered with an entry time of -1.</summary>
    public static EventMst.ScenarioEvent? GetEntryEventMst(long nowTimestamp, JsonDict userEventStatus, JsonDict allEventMst) =>
        new EventMst(allEventMst).event_list.FirstOrDefault(mst => mst.isActive(nowTimestamp) && IsEntried(mst, userEventStatus));

    public static bool IsEntried(EventMst.ScenarioEvent mst, JsonDict userEventStatus) =>
        new UserEventStatus(userEventStatus).Scenario.Any(entry => entry.EventCd == mst.event_cd && entry.EntryAt >= 0);

    public static bool InSession(EventMst.ScenarioEvent mst, long timestamp) =>
        mst.started_at <= timestamp && timestamp <= mst.ended_at;

    public static bool InSessionRanking(EventMst.ScenarioEvent mst, long timestamp) =>
        mst.ranking_started_at <= timestamp && timestamp <= mst.ranking_ended_at;

    public static void EntryRequest(EventMst.ScenarioEvent mst, Action callback) =>
        CoreManager.Instance.StartRoutine(EntryRequestRoutine(mst, callback));

    public static string GetRouteName(EventMst.ScenarioEvent mst, string eventRouteCode) =>
        mst.route_name_list.GetValueOrDefault(eventRouteCode) ?? "";

    public static string CurrentRouteName(EventMst.ScenarioEvent mst, EventUserStatus status) =>
        GetRouteName(mst, status.event_route_cd);

    public static string GetRouteEndName(EventMst.ScenarioEvent mst, string eventRouteCode, string routeType) =>
        mst.end_name_list.FirstOrDefault(end => end.event_route_cd == eventRouteCode && end.route_type == routeType)?.end_name ?? "";

    public static string GetRouteEndNameA(EventMst.ScenarioEvent mst, string eventRouteCode) =>
        GetRouteEndName(mst, eventRouteCode, EventUserStatus.RouteTypeA);

    public static string GetRouteEndNameB(EventMst.ScenarioEvent mst, string eventRouteCode) =>
        GetRouteEndName(mst, eventRouteCode, EventUserStatus.RouteTypeB);

    public static string CurrentRouteEndNameA(EventMst.ScenarioEvent mst, EventUserStatus status) =>
        GetRouteEndNameA(mst, status.event_route_cd);

    public static string CurrentRouteEndNameB(EventMst.ScenarioEvent mst, EventUserStatus status) =>
        GetRouteEndNameB(mst, status.event_route_cd);

    public static string CurrentRouteEndName(EventMst.ScenarioEvent mst, EventUserStatus status) => status.route_type switch
    {
        EventUserStatus.RouteTypeA => CurrentRouteEndNameA(mst, status),
        EventUserStatus.RouteTypeB => CurrentRouteEndNameB(mst, status),
        _ => "",
    };

    public static string ToEndNameString(EventMst.ScenarioEvent mst, EventMst.ScenarioEvent.Story.Chapter chapter) =>
        GetRouteEndName(mst, chapter.__parent__.event_route_cd, chapter.route_type);

    public static IReadOnlyList<EventMst.ScenarioEvent.Story.Chapter> CurrentStoryChapters(
        EventMst.ScenarioEvent mst, EventUserStatus status) =>
        mst.story_list.FirstOrDefault(story => story.event_route_cd == status.event_route_cd)?.chapter_list ?? [];

    /// <summary>The chapter the player is in; null, with a warning, when the master has none that fits.</summary>
    public static EventMst.ScenarioEvent.Story.Chapter? CurrentStoryChapter(EventMst.ScenarioEvent mst, EventUserStatus status)
    {
        var chapters = CurrentStoryChapters(mst, status);
        var chapter = status.IsBranched() ? chapters.FirstOrDefault(chapter => chapter.route_type == status.route_type)
            : status.story_status == EventUserStatus.StoryStatusNotStory ? chapters.FirstOrDefault(chapter => chapter.story_num == 1)
            : chapters.FirstOrDefault(chapter => $"{chapter.story_num}" == status.story_status);
        if (chapter == null)
            Log.Warning("current story chapter null!!");
        return chapter;
    }

    public const string LetterThumbnail = "Common/Textures/HLD_common_thumbnail_letter";
    public const string StoryThumbnail = "Common/Textures/HLD_common_thumbnail_book_open";

    /// <summary>
    /// One pop-up for each reward of a bonus the server granted: its presents, then its letters, then its special stories,
    /// each until the screen is touched. A present whose picture does not arrive shows the picture before it. A letter or
    /// story the masters lack is shown without a name, or, with <paramref name="skipUnknown"/>, not at all.
    /// </summary>
    public static IEnumerator ShowBonusGetAnimation(
        EventMst.ScenarioEvent.Bonus bonus, PresentDatabase presentDatabase, LetterMst letters, StorySpecial specialStories, Action? callback,
        bool skipUnknown = false)
    {
        var ui = UIManager.Instance;
        var popup = ForemostCanvasController.Instance.InstantiateModal<BonusGetAnimationController>(BonusGetAnimationController.TemplatePath);
        var title = "BONUS_GET_ANIMATION_TITLE".Localize(bonus.bonus_name);
        Texture? picture = null;
        popup.Clear();
        ui.InputNG();
        foreach (var present in bonus.present_list)
        {
            yield return presentDatabase.LoadPresentThumbnail(texture =>
            {
                Log.Info("Bonus icon image loaded.");
                picture = texture;
                popup.BonusIcon.Node.SetActive(true);
            }, present);
            yield return Pop(presentDatabase.GetPresentName(present), "RECEIVABLE_FROM_PBOX");
        }
        foreach (var code in bonus.letter_list)
        {
            var letter = letters.GetByLetterCd(code);
            if (letter is null && skipUnknown)
                continue;
            picture = BuiltIn.Sprite(LetterThumbnail)?.Texture;
            popup.BonusIcon.Node.SetActive(picture is not null);
            yield return Pop(letter?.Title ?? "", "PRESENT_INFO_NOTIFY_LETTER_SAVED");
        }
        foreach (var code in bonus.special_story_list)
        {
            var story = specialStories.GetBySpecialStoryCd(code);
            if (story is null && skipUnknown)
                continue;
            picture = BuiltIn.Sprite(StoryThumbnail)?.Texture;
            popup.BonusIcon.Node.SetActive(picture is not null);
            yield return Pop(story?.Title ?? "", "PRESENT_INFO_NOTIFY_STORY_SAVED");
        }
        popup.Close();
        ui.InputOK();
        callback?.Invoke();

        IEnumerator Pop(string name, string messageKey)
        {
            ui.InputOK();
            yield return popup.ShowAnimation(title, name, messageKey.Localize(), picture, "2069");
            ui.InputNG();
        }
    }

    /// <summary>
    /// Whether the player holds an item that raises the event parameter: her items, then the item master, asked with
    /// input blocked. Having one counts, whatever the number. A failed request calls neither and leaves input blocked
    /// until its notice moves her on.
    /// </summary>
    public static void hasEventParameterUpItem(Action hasItemCallback, Action noItemCallback) =>
        CoreManager.Instance.StartRoutine(HasEventParameterUpItemRoutine(hasItemCallback, noItemCallback));

    static IEnumerator HasEventParameterUpItemRoutine(Action hasItemCallback, Action noItemCallback)
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var items = ErrorHandler.Send(new ApiBatch(ApiRequest.User.ItemList));
        yield return items;
        if (!items.IsSucceeded)
            yield break;
        var master = ErrorHandler.Send(new ApiBatch(ApiRequest.Master.Item));
        yield return master;
        if (!master.IsSucceeded)
            yield break;
        (HoldsEventParameterItem(items.GetObject(ApiRequest.User.ItemList), master.GetData(ApiRequest.Master.Item)) ? hasItemCallback : noItemCallback)();
        ui.InputOK();
    }

    /// <summary>True as soon as one item of the list has a master row of the event-parameter category.</summary>
    public static bool HoldsEventParameterItem(JsonDict itemList, IEnumerable<JsonDict> itemMaster)
    {
        var rows = new Dictionary<string, JsonDict>();
        foreach (var row in itemMaster)
            rows.TryAdd(row.GetAsString("item_cd"), row);
        return itemList.GetRows("item_list", row => row.GetAsString("item_cd"))
            .Any(code => rows.TryGetValue(code, out var row) && row.GetAsString("category_cd") == EventParameterCategory);
    }

    static IEnumerator EntryRequestRoutine(EventMst.ScenarioEvent mst, Action callback)
    {
        var entry = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventUserEntry, new JsonDict { ["event_cd"] = mst.event_cd }));
        yield return entry;
        if (entry.IsSucceeded)
            callback();
    }
}
