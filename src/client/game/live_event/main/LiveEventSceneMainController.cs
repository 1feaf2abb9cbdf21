/*
 * Opens the live scene for a stage and a deck, which arrive as the scene's argument. The start
 * routine checks the argument, the player's status and the stage in turn, leaving the scene or
 * stopping when one fails, then shows the preparation screen. StartLiveStage later swaps that
 * screen for the live itself without loading another scene, and both work on the same
 * communicator. The static methods are the ways in and out, and they arrange the history behind
 * the back key.
 */
using App.Event.LiveEvent.Main;
using App.Event.LiveEvent.Main.Stage;
using App.Event.LiveEvent.Scenes.Main;
using App.Minigame;

namespace App.Event.LiveEvent;

/// <summary>
/// The live: its preparation screen first, then, once the server has taken the live, its stage in the same scene. A player
/// who is in no live is sent back to the hub.
/// </summary>
public sealed partial class LiveEventSceneMainController : Component
{
    public const string SceneName = "EventLiveEventMainScene";

    LiveEventSceneMainCommunicator _communicator = null!;
    SceneParam? _sceneParam;

    public static void ChangeMainTopScene(string stageCode, int deckNo) =>
        UIManager.Instance.FadeOut(() => AppSceneManager.Instance.LoadScene(SceneName, true, new SceneParam(stageCode, deckNo)));

    /// <summary>Makes the scene called next come back here, with this stage and deck.</summary>
    public static void SwapScene(string stageCode, int deckNo) =>
        AppSceneManager.Instance.ReplaceLastScene(SceneName, new SceneParam(stageCode, deckNo));

    /// <summary>Back to the live mini game, from which going back leads to the hub.</summary>
    public static void GotoMinigame()
    {
        AppSceneManager.Instance.ReplaceLastScene(LiveEventSceneMyPageController.SceneAssetName, null);
        MinigameTopSceneController.ChangeScene(MinigameType.Live);
    }

    public static void GotoEventMypage() => LiveEventSceneMyPageController.ChangeScene();

    /// <summary>
    /// Only asks for the title scene and then returns, so a routine that calls it has to end
    /// itself.
    /// </summary>
    public static void Abort(int errorNo) => AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);

    public MusicMst.Music? FindEventMusic() =>
        new MusicMst(_communicator.ApiRequest.GetData(ApiRequest.Master.Music)).Find(_communicator.Master.MusicCd);

    /// <summary>Hands over from the preparation screen to the stage.</summary>
    public void StartLiveStage() => StartRoutine(HandOver());

    protected override IEnumerator OnStartRoutine()
    {
        yield return UIManager.Instance.DeleteHeader();
        // A scene opened without a stage and a deck has nothing to show and goes to the title.
        if (AppSceneManager.Instance.GetArgument() is not SceneParam param)
        {
            Abort(0);
            yield break;
        }
        _sceneParam = param;
        yield return Wait.Until(() => _communicator.IsReady);
        // Comes after IsReady, and before anything below reads the status or the masters.
        yield return _communicator.UpdateEventUserStatus();
        if (!_communicator.HasLiveUserStatus) yield break;
        var status = _communicator.LiveUserStatus;
        if (!status.IsInLive)
        {
            AppSceneManager.Instance.LoadScene(LiveEventSceneMyPageController.SceneAssetName);
            yield break;
        }

        _communicator.LiveEventScene.SetUpHeaderUi(true, true, "LIVE_EVENT_TOP_TITLE".Localize());
        yield return UIManager.Instance.CreateFooter();
        // Rebuilds the way back from the bottom up: the hub, then the choice of stage if the
        // server has not yet fixed one, then this scene with its argument. With a fixed stage,
        // going back leads straight to the hub.
        LiveEventSceneMyPageController.ResetSceneHistory();
        if (status.InLiveStage == null) AppSceneManager.Instance.SetSceneHistory(LiveEventSceneSelectStageController.SceneName);
        AppSceneManager.Instance.SetSceneHistory(SceneName, param);

        Node? stage = null;
        if (_communicator.Master.FindStage(param.StageCode) is { } found
            && _communicator.ResourceLoader.FindPackage<PackagePrefabEventLiveeventStage>() is { } stages)
            yield return LoadStageService.Load(found.StageResourceCd, stages, _communicator.LiveHouseRoot, this, loaded => stage = loaded);
        // Still null when the master lacks the stage code, the package is missing or the load
        // delivered nothing; all three end at the title.
        if (stage == null)
        {
            Abort(0);
            yield break;
        }

        (_communicator.LiveParams.StageCode, _communicator.LiveParams.DeckNo) = (param.StageCode, param.DeckNo);
        // The stage, the deck and the music are stored before the preparation screen is built,
        // because it gets them through the communicator.
        _communicator.LiveParams.Music = FindEventMusic();
        var top = LiveTopController.Build(_communicator);
        _communicator.UiRoot.Add(top.Node);
        yield return top.Initialize();
        _communicator.LiveEventScene.PlayBgm();
        // The fade waits for the preparation screen's own loading, and input opens only after the
        // fade.
        yield return UIManager.Instance.FadeInAndWait();
        UIManager.Instance.InputOK();
    }

    IEnumerator HandOver()
    {
        // Only the preparation screen is removed; the stage under LiveHouseRoot stays and serves
        // the live. If the screen is already gone, this step does nothing.
        _communicator.UiRoot.GetInChildren<LiveTopController>()?.Node.DestroyNow();
        var stage = LiveMainSceneController.Build(_communicator);
        _communicator.UiRoot.Add(stage.Node);
        // Leaves one frame between adding the live's node and initializing it.
        yield return null;
        yield return stage.Initialize();
    }

    /// <summary>
    /// Serves both as the argument of a scene load and as the history entry, so that coming back
    /// restores the same stage and deck.
    /// </summary>
    public sealed record SceneParam(string StageCode, int DeckNo);
}
