/*
 * Shows past taps as pages, one per day. ChangeScene hands over the variant and event code;
 * OnStartRoutine requests that history, fills the communicator with the name tables, sorts the
 * days and shows page 0. The arrows then only move through the loaded list, by way of ShowPage,
 * with no new request. The communicator has to be filled before ShowPage runs, because the rows
 * look up their names in it. History and HistoryInfo turn the answer's dictionaries into values
 * and work out what each total was before the tap.
 */
using static App.Common.ApiRequest;

namespace App.Minigame;

/// <summary>The taps of the last week, a page a day, newest first: what each one cost and brought.</summary>
public sealed partial class MinigameHistorySceneController : Component
{
    public const string SceneName = "MiniGameHistoryScene";

    /// <summary>
    /// The card and character tables are loaded for the names in the rows.
    /// </summary>
    readonly ApiRequest _apiRequest = new() { MasterActions = [Master.Card, Master.Chara] };
    readonly MinigameHistorySceneCommunicator _communicator = new();
    List<History> _historyList = [];
    /// <summary>
    /// Index into _historyList, where 0 is the newest day.
    /// </summary>
    int _page;

    public sealed record SceneParam(MinigameType minigameType, string eventCd, Action? cb);

    /// <summary>
    /// The event code is sent only for the event and live variants; for the everyday game it is
    /// ignored, so an empty one will do.
    /// </summary>
    public static void ChangeScene(MinigameType minigameType, string eventCd, Action? cb = null) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(minigameType, eventCd, cb));

    /// <summary>
    /// Used both to send the request and to find its data in the response, so the two can't name
    /// different actions.
    /// </summary>
    public static User GetUserAction(MinigameType type) => type switch
    {
        MinigameType.Event => User.EventMinigameHistory,
        MinigameType.Live => User.LiveMinigameHistory,
        _ => User.MinigameHistory,
    };

    /// <summary>
    /// Returns a language key despite its name; OnStartRoutine localizes it before putting it in
    /// the description.
    /// </summary>
    public static string GetMinigameName(MinigameType type) => MinigameTypeNames.GetNameKey(type);

    /// <summary>The left arrow goes to newer days, the right to older.</summary>
    public void OnClickLeftArrow() => ShowPage(_page - 1);

    /// <summary>
    /// Needs no bounds check, since ShowPage clamps: on the last of 7 days, index 6, asking for 7
    /// stays at 6.
    /// </summary>
    public void OnClickRightArrow() => ShowPage(_page + 1);

    protected override void OnCreate() => Node.Attach(_apiRequest);

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.InputNG();
        // Opened without a SceneParam, the scene falls back to the everyday game's history.
        var param = AppSceneManager.Instance.GetArgument() as SceneParam ?? new SceneParam(MinigameType.Normal, "", null);
        yield return RequestHistoryApi(param);

        // Keyed by code for the rows' lookups. ToDictionary throws on a repeated key, so a code
        // may occur only once in its table.
        _communicator.CardMst = _apiRequest.GetData(Master.Card).ToDictionary(row => row.GetAsString("card_cd"));
        _communicator.CharaMst = _apiRequest.GetData(Master.Chara).ToDictionary(row => row.GetAsString("chara_cd"));
        _communicator.MinigameType = param.minigameType;
        // No response or no data counts as no days, which leads to the empty note; entries that
        // aren't dictionaries are dropped.
        var days = _apiRequest.UserResponse?.GetData<List<object?>>(GetUserActionName(GetUserAction(param.minigameType))) ?? [];
        // Sorted here, so page 0 is the newest day whatever order the answer came in.
        _historyList = [.. days.OfType<JsonDict>().Select(day => new History(day)).OrderByDescending(day => day.Date)];
        _description.Text = "MINIGAME_HISTORY_DESCRIPTION".Localize(GetMinigameName(param.minigameType).Localize());
        ShowPage(0);

        yield return HeaderCreate(param.minigameType);
        MusicManager.Instance.PlaySound(MinigameConfig.Music, false);
    }

    /// <summary>The days of the variant's history; the event variants name their event.</summary>
    IEnumerator RequestHistoryApi(SceneParam param)
    {
        JsonDict? body = param.minigameType == MinigameType.Normal ? null : new() { ["event_cd"] = param.eventCd };
        yield return _apiRequest.Request(additionalUser: [new RequestParam(GetUserActionName(GetUserAction(param.minigameType)), body)]);
    }

    static IEnumerator HeaderCreate(MinigameType type)
    {
        var title = type switch
        {
            MinigameType.Event => "SCENARIO_EVENT_MINIGAME_HISTORY_TITLE",
            MinigameType.Live => "LIVE_EVENT_MINIGAME_HISTORY_TITLE",
            _ => "MINIGAME_HISTORY_TITLE",
        };
        // Has to finish first, as the next step uses Header on the assumption that it exists.
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, title.Localize(), UIManager.Reveal);
    }

    /// <summary>Shows a day; with no days at all, the empty note alone.</summary>
    void ShowPage(int page)
    {
        // Loops over a copy of the children, so that destroying a row can't upset the loop.
        foreach (var row in _rows.Children.ToList()) row.Destroy();
        // Must return before the clamp below: with no days its upper bound would be -1, under the
        // lower bound of 0, and Math.Clamp throws on that.
        if (_historyList.Count == 0)
        {
            (_date.Text, _leftArrow.Interactable, _rightArrow.Interactable) = ("", false, false);
            _noRecordMessage.SetActive(true);
            return;
        }
        // Set before the calls below, which both read the day at _page.
        _page = Math.Clamp(page, 0, _historyList.Count - 1);
        UpdateDisplayContent();
        foreach (var info in _historyList[_page].HistoryInfoList) _rows.Add(BuildRow(info, _communicator));
    }

    /// <summary>The shown day's date line, its arrows, and the note when it has no taps.</summary>
    void UpdateDisplayContent()
    {
        var day = _historyList[_page];
        // Month and day are padded to two digits, so 5 March passes "03" and "05"; the year goes
        // in as a number.
        _date.Text = "MINIGAME_HISTORY_DATE".Localize(
            day.Date.Year, day.Date.Month.ToString("00", LanguageManager.Culture),
            day.Date.Day.ToString("00", LanguageManager.Culture), GetWeek(day.Date.DayOfWeek));
        // Of 7 days, page 0 turns off the left arrow and page 6 the right; a single day turns off
        // both.
        _leftArrow.Interactable = _page > 0;
        _rightArrow.Interactable = _page < _historyList.Count - 1;
        // Set on every page, so that a note shown for an empty day is hidden again on the next day
        // with taps.
        _noRecordMessage.SetActive(day.HistoryInfoList.Count == 0);
    }

    public static string GetWeek(DayOfWeek dayOfWeek) => dayOfWeek switch
    {
        DayOfWeek.Sunday => "MINIGAME_HISTORY_WEEK_SUN".Localize(),
        DayOfWeek.Monday => "MINIGAME_HISTORY_WEEK_MON".Localize(),
        DayOfWeek.Tuesday => "MINIGAME_HISTORY_WEEK_TUE".Localize(),
        DayOfWeek.Wednesday => "MINIGAME_HISTORY_WEEK_WED".Localize(),
        DayOfWeek.Thursday => "MINIGAME_HISTORY_WEEK_THU".Localize(),
        DayOfWeek.Friday => "MINIGAME_HISTORY_WEEK_FRI".Localize(),
        DayOfWeek.Saturday => "MINIGAME_HISTORY_WEEK_SAT".Localize(),
        _ => "",
    };

    /// <summary>
    /// Both numbers are grouped by the language's culture and have no decimals; the flow text goes
    /// between them as it is, without added spaces.
    /// </summary>
    public static string FormatGain(long before, string flow, long after) =>
        string.Format(LanguageManager.Culture, "{0:N0}{1}{2:N0}", before, flow, after);

    /// <summary>
    /// Passes a 24-hour time in two-digit parts: five past nine in the morning gives "09" and "05".
    /// </summary>
    public static string FormatDateTime(DateTime timestamp) =>
        "MINIGAME_HISTORY_TIME".Localize(timestamp.Hour.ToString("00", LanguageManager.Culture), timestamp.Minute.ToString("00", LanguageManager.Culture));

    public static string GetExperienceChanges(History.HistoryInfo info) =>
        FormatGain(info.BeforeExperienceP, "MINIGAME_HISTORY_FLOW".Localize(), info.AfterExperienceP);

    /// <summary>
    /// The gain decides, not the total: with a gain of 0 the row names no card and shows the "not
    /// changed" text with a dash, even if the card already has experience.
    /// </summary>
    public static string FormatExperienceGain(History.HistoryInfo info, MinigameHistorySceneCommunicator communicator)
    {
        var separator = "MINIGAME_HISTORY_SEPARATOR".Localize();
        return info.AddExperienceP != 0
            ? $"{communicator.GetCardNameByCardCd(info.CardCd)}{separator}{GetExperienceChanges(info)}"
            : $"{"MINIGAME_HISTORY_EXP_NOT_CHANGED".Localize()}{separator}{MinigameHistoryRow.NoGain}";
    }
}

/// <summary>The names that the rows show, by code.</summary>
public sealed class MinigameHistorySceneCommunicator
{
    /// <summary>
    /// Both tables start empty, so until OnStartRoutine fills them each name comes back as an empty
    /// string.
    /// </summary>
    public Dictionary<string, JsonDict> CharaMst { get; set; } = [];
    public Dictionary<string, JsonDict> CardMst { get; set; } = [];
    public MinigameType MinigameType { get; set; }

    /// <summary>
    /// A code missing from the table gives an empty name rather than an exception, so the row still
    /// appears.
    /// </summary>
    public string GetCharaNameByCharaCd(string charaCd) => CharaMst.GetValueOrDefault(charaCd)?.GetAsString("chara_name") ?? "";

    public string GetCardNameByCardCd(string cardCd) => CardMst.GetValueOrDefault(cardCd)?.GetAsString("name") ?? "";
}

/// <summary>One day of taps, newest first.</summary>
public sealed class History(JsonDict data)
{
    public DateTime Date { get; } = UnixTime.FromUnixTime(data.GetAsLong("date"));
    /// <summary>
    /// A day without taps keeps an empty list and still has its own page, where the note is shown.
    /// </summary>
    public List<HistoryInfo> HistoryInfoList { get; } =
        [.. data.GetRows("histories", row => new HistoryInfo(row)).OrderByDescending(info => info.Timestamp)];

    public sealed class HistoryInfo(JsonDict data)
    {
        public DateTime Timestamp { get; } = UnixTime.FromUnixTime(data.GetAsLong("timestamp"));
        public string ResultStatus { get; } = data.GetAsString("result_status");
        public long AddGold { get; } = data.GetAsLong("add_gold");
        public long AfterGold { get; } = data.GetAsLong("after_gold");
        public long AddMinigameP { get; } = data.GetAsLong("add_minigame_p");
        public long AfterMinigameP { get; } = data.GetAsLong("after_minigame_p");
        public long AfterStaminaP { get; } = data.GetAsLong("after_stamina_p");
        public long ConsumedStaminaP { get; } = data.GetAsLong("consumed_stamina_p");
        public long AddExperienceP { get; } = data.GetAsLong("add_experience_p");
        public long AfterExperienceP { get; } = data.GetAsLong("after_experience_p");
        public long AddTension { get; } = data.GetAsLong("add_tension");
        public long AfterTension { get; } = data.GetAsLong("after_tension");
        public string CharaCd { get; } = data.GetAsString("chara_cd");
        public string CardCd { get; } = data.GetAsString("card_cd");
        public long AddEventParameter { get; } = data.GetAsLong("add_event_parameter");
        public long AfterEventParameter { get; } = data.GetAsLong("after_event_parameter");
        public long FriendAddParameter { get; } = data.GetAsLong("friend_add_parameter");
        public long BeforeGold => AfterGold - AddGold;
        public long BeforeMinigameP => AfterMinigameP - AddMinigameP;
        /// <summary>
        /// Stamina is spent rather than gained, so the cost is added back: 40 left after spending
        /// 10 gives 50. The other values here subtract their gain instead.
        /// </summary>
        public long BeforeStaminaP => AfterStaminaP + ConsumedStaminaP;
        public long BeforeExperienceP => AfterExperienceP - AddExperienceP;
        public long BeforeTension => AfterTension - AddTension;
        public long BeforeEventParameter => AfterEventParameter - AddEventParameter;
    }
}
