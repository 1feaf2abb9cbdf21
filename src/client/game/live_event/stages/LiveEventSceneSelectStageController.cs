/*
 * Runs the stage selection from its start routine to the tap that leaves it. The routine waits for
 * the common scene and the textures, asks the server for the player's status, builds a cell for
 * each normal stage and only then fades in and frees the input. A tap travels from LiveStageCell
 * through its delegate to SelectStage, which fades out and changes scene according to the guest
 * flag read at the start.
 */
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Components.Modals;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Common.Utilities;
using App.Event.LiveEvent.Common.Views;

namespace App.Event.LiveEvent;

/// <summary>
/// Where the player picks the stage of the live she met: the event's normal stages, easiest first, each at her level on it.
/// With a guest already lent, the choice goes straight to the live's preparation.
/// </summary>
public sealed partial class LiveEventSceneSelectStageController : Component
{
    public const string SceneName = "EventLiveEventSelectStageScene";

    LiveEventScene _liveEventScene = null!;
    GenericResourceLoader _resourceLoader = null!;
    Node _stageList = null!;
    bool _guestSelected;

    public static void ChangeScene()
    {
        // Clearing comes first, since it would otherwise wipe the hub's entry; afterwards the hub
        // is the only scene in the history.
        AppSceneManager.Instance.ClearSceneHistory();
        AppSceneManager.Instance.SetSceneHistory(LiveEventSceneMyPageController.SceneAssetName);
        AppSceneManager.Instance.LoadScene(SceneName, true, new SceneArgs());
    }

    public void SelectStage(LiveEventMst.LiveEvent.LiveStage stage) => StartRoutine(Select(stage));

    public void OnApiError(string code, WWWRecoverbleError error) => LiveEventErrorModal.ShowOutOfDateModal(error);

    protected override IEnumerator OnStartRoutine()
    {
        // The event's master is read from this scene below, so nothing may go on before it is
        // ready.
        yield return Wait.Until(() => _liveEventScene.IsReady);
        yield return _resourceLoader.Request();
        if (_liveEventScene.Master is not { } live)
        {
            LiveEventErrorModal.ShowOutOfDateModal(null, 0);
            yield break;
        }

        // Stays null unless the request succeeds, which is how the routine learns the outcome from
        // the callback.
        LiveUserStatus? status = null;
        yield return Utility.EventSimpleRequest([(ApiRequest.User.LiveUserStatus, Utility.EventParameters(live.LiveEventCd))],
            (succeeded, batch, _, error) =>
            {
                if (succeeded) status = new LiveUserStatus(batch.GetObject(ApiRequest.User.LiveUserStatus));
                else if (error != null) OnApiError(error.Status, error);
            }, [Utility.OutOfDateStatus]);
        // Reached after a refusal too: an ended period shows its notice without calling back, and
        // the out-of-date status goes through OnApiError. Either way the screen is neither built
        // nor faded in.
        if (status == null) yield break;
        _guestSelected = status.DidSelectGuest;
        yield return UIManager.Instance.DeleteHeader();
        yield return UIManager.Instance.CreateFooter();
        _liveEventScene.SetUpHeaderUi(true, true, "LIVE_EVENT_SELECT_STAGE_HEADER_TITLE".Localize());
        yield return BuildStageList(live, status);
        _liveEventScene.PlayBgm();
        yield return UIManager.Instance.FadeInAndWait();
        UIManager.Instance.InputOK();
    }

    IEnumerator BuildStageList(LiveEventMst.LiveEvent live, LiveUserStatus status)
    {
        var package = _resourceLoader.FindPackage<PackageTextureLiveevent>();
        // Sorts by the enum's number; the sort is stable, so stages of equal difficulty keep the
        // master's order.
        foreach (var stage in live.FindNormaLiveStages().OrderBy(stage => (int)stage.Difficulty))
        {
            var cell = LiveStageCell.Build(SelectStage);
            _stageList.Add(cell.Node);
            // Each cell's thumbnail is waited for before the next cell is made, so the fade-in
            // comes after the whole list.
            if (package != null) yield return cell.Init(stage, status.GetStageLevel(stage.LiveStageCd), package);
        }
    }

    IEnumerator Select(LiveEventMst.LiveEvent.LiveStage stage)
    {
        // Blocked before the fade begins, so that a second tap cannot start another selection
        // while it runs.
        UIManager.Instance.InputNG();
        yield return UIManager.Instance.FadeOutAndWait();
        if (_guestSelected) LiveEventSceneMainController.ChangeMainTopScene(stage.LiveStageCd, 0);
        else LiveEventSceneSelectGuestController.ChangeScene(stage.LiveStageCd);
    }

    public sealed record SceneArgs;
}

/// <summary>Says which stage a cell was tapped for.</summary>
public delegate void StageSelectedEvent(LiveEventMst.LiveEvent.LiveStage stage);

/// <summary>One stage of the list; a tap chooses it.</summary>
public sealed class LiveStageCell : Component
{
    LiveStageView _stageView = null!;
    StageSelectedEvent _onStageSelected = null!;
    LiveEventMst.LiveEvent.LiveStage? _stage;

    public static LiveStageCell Build(StageSelectedEvent onStageSelected)
    {
        var cell = new LiveStageCell { _onStageSelected = onStageSelected };
        cell._stageView = LiveStageView.Build();
        // The cell has no layout of its own: it attaches to the tappable node made around the
        // stage's card.
        Kit.Tappable(cell._stageView.Node, cell.InvokeStageSelectedEvent).Named("StageCell").Node.Attach(cell);
        return cell;
    }

    public IEnumerator Init(LiveEventMst.LiveEvent.LiveStage stage, int level, PackageTextureLiveevent livePackage)
    {
        // Set before the thumbnail loads, so the cell knows its stage from the first step of Init.
        _stage = stage;
        _stageView.Node.Name = $"Stage_{stage.LiveStageCd}";
        yield return _stageView.Init(stage, level, livePackage);
    }

    public void InvokeStageSelectedEvent()
    {
        // A cell whose Init has not run has no stage, and its tap does nothing.
        if (_stage != null) _onStageSelected(_stage);
    }
}
