using Halden.Event;
using App.Event.ScenarioEvent;

namespace App.Minigame.Top;

/// <summary>Whether an event's period holds at a moment.</summary>
public enum EventDateState { None, Active, RankingOpen, OutOfDate }

/// <summary>
/// What differs between the everyday mini game and the events' ones on the top screen: the header, the guide, how a play
/// starts and where leaving goes. An event's own screens plug in by overriding these.
/// </summary>
public abstract class MinigameStrategy(MinigameTopCommunicator communicator)
{
    /// <summary>As a timestamp: the server's time of the screen's data.</summary>
    public const long UndefinedTimestamp = -1;

    protected MinigameTopCommunicator Communicator => communicator;

    public abstract MinigameType Type { get; }

    public virtual string? EventCode => null;

    public virtual EventDateState GetEventDateState(long timestamp) => EventDateState.None;

    public abstract IEnumerator SetupHeaderFooter(Action helpCallback);

    public virtual void PlayBgm() => MusicManager.Instance.PlaySound(MinigameConfig.Music, false);

    public virtual void StartTutorial(bool asHelp)
    {
    }

    /// <summary>The guide as help, from its first page; else the first-use guide, once.</summary>
    public static void ShowTutorialModal(TutorialModalController.Type type, bool asHelp)
    {
        if (asHelp) TutorialModalController.OpenAsHelp(type);
        else TutorialModalController.Open(type);
    }

    public void StartMinigame(MinigameStartController controller, string locationCode, int deckNo) =>
        controller.StartRoutine(controller.StartMinigame(
            deckNo, locationCode, communicator.DayOfWeek, communicator.TimeType, Type, EventCode ?? ""));

    public void GotoHistory() => MinigameHistorySceneController.ChangeScene(Type, EventCode ?? "");

    public abstract void ExitMinigameScene(long timestamp);

    public virtual void ShowOutOfDateModal(Action callback) => MinigameExpiredEventModalController.Show(Type, callback);

    public virtual void ShowErrorModal(string errorStatus, Action callback)
    {
        if (errorStatus == WWWRecoverbleError.Statuses.NotPeriodScenarioEventError && Type != MinigameType.Normal)
            ShowOutOfDateModal(callback);
        else
            ShowDefaultErrorModal(errorStatus, callback);
    }

    /// <summary>The time band has moved on: say so. Other statuses have had the common notice.</summary>
    protected static void ShowDefaultErrorModal(string errorStatus, Action callback)
    {
        if (errorStatus == WWWRecoverbleError.Statuses.TimezoneError) MinigameTimeChangedModalController.Show(callback);
    }

    protected long At(long timestamp) => timestamp == UndefinedTimestamp ? communicator.Timestamp : timestamp;

    /// <summary>The header of an event's mini game: a way back, no help.</summary>
    protected static IEnumerator EventHeader(string titleKey)
    {
        yield return UIManager.Instance.DeleteHeader();
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, titleKey.Localize());
    }
}

/// <summary>The everyday mini game, which is always open.</summary>
public sealed class NormalMinigame(MinigameTopCommunicator communicator) : MinigameStrategy(communicator)
{
    public override MinigameType Type => MinigameType.Normal;

    /// <summary>No back button: the history is cut here, so leaving is by the menu and the footer.</summary>
    public override IEnumerator SetupHeaderFooter(Action helpCallback)
    {
        yield return UIManager.Instance.DeleteHeader();
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(false, true, "MINIGAME_TOP_TITLE".Localize(), helpCb: helpCallback);
    }

    public override void StartTutorial(bool asHelp) => ShowTutorialModal(TutorialModalController.Type.MiniGame, asHelp);

    public override void ExitMinigameScene(long timestamp) => AppSceneManager.Instance.LoadPreviousScene();

    public override void ShowOutOfDateModal(Action callback)
    {
    }
}

/// <summary>The scenario event's mini game, at the event's one place.</summary>
public sealed class ScenarioEventStrategy(MinigameTopCommunicator communicator) : MinigameStrategy(communicator)
{
    public override MinigameType Type => MinigameType.Event;

    public override string? EventCode => Communicator.EventMinigameMst?.EventCd;

    public override EventDateState GetEventDateState(long timestamp) =>
        EventManager.Instance.ScenarioEventManager.ActiveEvent is not { } master ? EventDateState.OutOfDate
        : master.isActive(At(timestamp)) ? EventDateState.Active
        : master.IsRankingVisible(At(timestamp)) ? EventDateState.RankingOpen
        : EventDateState.OutOfDate;

    public override IEnumerator SetupHeaderFooter(Action helpCallback) => EventHeader("SCENARIO_EVENT_MINIGAME_TOP_TITLE");

    public override void ExitMinigameScene(long timestamp) => ScenarioEventMypageController.ChangeScene();
}

/// <summary>The live event's mini game, at the event's one place.</summary>
public sealed class LiveEventStrategy(MinigameTopCommunicator communicator) : MinigameStrategy(communicator)
{
    public override MinigameType Type => MinigameType.Live;

    public override string? EventCode => Communicator.LiveMinigameMst?.EventCd;

    public override EventDateState GetEventDateState(long timestamp) =>
        EventManager.Instance.LiveEventManager.ActiveEvent is not { } master ? EventDateState.OutOfDate
        : StartEndRangeCheck.Between(master.StartedAt, master.EndedAt, At(timestamp)) ? EventDateState.Active
        : StartEndRangeCheck.Between(master.RankingStartedAt, master.RankingEndedAt, At(timestamp)) ? EventDateState.RankingOpen
        : EventDateState.OutOfDate;

    public override IEnumerator SetupHeaderFooter(Action helpCallback) => EventHeader("LIVE_EVENT_MINIGAME_TOP_TITLE");

    public override void ExitMinigameScene(long timestamp)
    {
        if (GetEventDateState(timestamp) is EventDateState.Active or EventDateState.RankingOpen)
            AppSceneManager.Instance.LoadPreviousScene();
        else
            EventTopSceneController.ChangeScene();
    }
}

public static class MinigameStrategyFactory
{
    public static MinigameStrategy Create(MinigameTopCommunicator communicator) => communicator.MinigameType switch
    {
        MinigameType.Event => new ScenarioEventStrategy(communicator),
        MinigameType.Live => new LiveEventStrategy(communicator),
        _ => new NormalMinigame(communicator),
    };
}
