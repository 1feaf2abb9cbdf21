using System.Collections;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Common.Utilities;
using Halden.Event;

namespace App.Event.LiveEvent;

/// <summary>The player's past lives in an event, as the server lists them: outcome, stage and level, stamina and points.</summary>
public sealed partial class LiveEventSceneHistoryController : Component
{
    public const string SceneName = "EventLiveEventHistoryScene";

    LiveEventScene _liveEventScene = null!;
    LiveEventHistoryListViewController _listViewController = null!;
    Node _nothingDataObj = null!;

    public static void ChangeScene(string eventCd) => LiveEventHeaders.Open(SceneName, new SceneArg(eventCd));

    protected override IEnumerator OnStartRoutine()
    {
        var code = (AppSceneManager.Instance.GetArgument() as SceneArg)?.LiveEventCd ?? "";
        var reply = new ApiBatch(ApiRequest.User.LiveStageHistory, Utility.EventParameters(code));
        yield return reply;
        var master = EventManager.Instance.LiveEventManager.GetLiveEvent(code);
        var history = new LiveStageHistory(reply.IsSucceeded ? reply.GetObject(ApiRequest.User.LiveStageHistory) : []);
        _listViewController.SetData(history.HistoryList.Select(entry => new LiveEventHistoryData(master, entry)));
        _nothingDataObj.SetActive(history.HistoryList.Count == 0);
        yield return LiveEventHeaders.SetUp(_liveEventScene, code, "LIVE_EVENT_HISTORY_TITLE");
    }

    public sealed record SceneArg(string LiveEventCd);
}

/// <summary>The player's past lives, from "live/stage/history".</summary>
public sealed class LiveStageHistory(JsonDict data)
{
    /// <summary>One entry an element, in reply order; an element that is no object is an entry of defaults.</summary>
    public IReadOnlyList<History> HistoryList { get; } =
        [.. (data.GetValueOrDefault("histories") as IList ?? Array.Empty<object>()).Cast<object?>().Select(row => new History(row as JsonDict ?? []))];

    public sealed class History(JsonDict data)
    {
        public int TimeStamp { get; } = data.GetAsInt("timestamp");
        public string LiveStageCd { get; } = data.GetAsString("live_stage_cd");
        public int ResultStatus { get; } = data.GetAsInt("result_status");
        public int ClearLevel { get; } = data.GetAsInt("clear_level");
        public int BeforeLiveP { get; } = data.GetAsInt("before_live_p");
        public int AfterLiveP { get; } = data.GetAsInt("after_live_p");
        public int BeforeLiveStaminaPoint { get; } = data.GetAsInt("before_live_stamina_point");
        public int AfterLiveStaminaPoint { get; } = data.GetAsInt("after_live_stamina_point");
    }

    /// <summary>The texts of one row; a stage the master lacks leaves its name out.</summary>
    public static (string Result, string Stage, string Date, string Sp, string Before, string After, string Diff) Texts(
        LiveEventMst.LiveEvent? master, History history)
    {
        var culture = LanguageManager.Culture;
        var stage = master?.FindStage(history.LiveStageCd)?.Name ?? "";
        return (
            (history.ResultStatus == 1 ? "LIVE_EVENT_HISTORY_SUCCESS" : "LIVE_EVENT_HISTORY_FAILURE").Localize(),
            string.Format(culture, "{0}  LV.{1}", stage, history.ClearLevel),
            UnixTime.FromUnixTime(history.TimeStamp).ToString("yyyy/MM/dd HH:mm", culture),
            string.Format(culture, "{0} → {1}", history.BeforeLiveStaminaPoint, history.AfterLiveStaminaPoint),
            string.Format(culture, "{0:#,0} → ", history.BeforeLiveP),
            string.Format(culture, "{0:#,0}", history.AfterLiveP),
            string.Format(culture, "({0})", (history.AfterLiveP - history.BeforeLiveP).ToString("+#;-#;+0", culture)));
    }
}

/// <summary>How a live-event list screen is opened, and its header: the event's own while it is the active one, else the common one.</summary>
public static class LiveEventHeaders
{
    /// <summary>Opens one of the event's list screens with its argument; input stays blocked until it is shown.</summary>
    public static void Open(string sceneName, object argument)
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() => AppSceneManager.Instance.LoadScene(sceneName, true, argument));
    }

    public static IEnumerator SetUp(LiveEventScene shell, string eventCd, string titleKey, Action? beforeReveal = null)
    {
        void Reveal()
        {
            beforeReveal?.Invoke();
            UIManager.Instance.FadeIn(UIManager.Instance.InputOK);
        }
        if (EventManager.Instance.LiveEventManager.ActiveEvent?.LiveEventCd == eventCd)
        {
            yield return UIManager.Instance.DeleteHeader();
            yield return UIManager.Instance.CreateFooter();
            shell.SetUpHeaderUi(true, true, titleKey.Localize(), Reveal);
        }
        else
        {
            yield return UIManager.Instance.CreateHeaderFooter();
            yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, titleKey.Localize(), Reveal);
        }
        shell.PlayBgm();
    }
}
