/*
 * Plays the end of a cleared mission, as a screen laid over a parent node and driven from static
 * routines. Show blocks input and fades out, adds the screen, waits for IsReady, then starts the
 * jingle, gives input back and fades in. It ends once GotoNext, called by a tap on the root, has
 * set IsComplete. ClearParameterMission wraps Show and afterwards picks the next scene by whether
 * a ticket result was delivered.
 */
using App.MissionScene.Controllers;
using App.StoryScene;
using App.Event.CollectEvent;
using static App.Common.ApiRequest;

namespace App.MissionScene;

/// <summary>"Mission clear": the jingle, the collect event's banner if any, and a tap to go on into the story.</summary>
public sealed class MissionClearController : MissionController
{
    public const string ClearScreenPrefab = "Mission/Prefabs/ClearScreen";

    CommonText _title = null!;
    Image _imageForTitle = null!;
    /// <summary>
    /// The jingle while it plays, otherwise null; both its natural end and a tap clear it, so
    /// GotoNext never stops a routine that has finished.
    /// </summary>
    Routine? _bgmObserver;

    public bool IsComplete { get; private set; }

    /// <summary>Ends when the player has tapped on.</summary>
    public static IEnumerator Show(MissionSceneContext context, Node parent)
    {
        UIManager.Instance.InputNG();
        yield return UIManager.Instance.FadeOutAndWait();
        var screen = Templates.Create<MissionClearController>(ClearScreenPrefab);
        parent.Add(screen.Node.Fill());
        // OnStartRoutine reads the mission's type from this context for title and picture, so it
        // must be set before the wait for IsReady.
        screen.SetContext(context);
        yield return Wait.Until(() => screen.IsReady);
        screen.OnBecomeVisible();
        UIManager.Instance.InputOK();
        yield return UIManager.Instance.FadeInAndWait();
        yield return ShowCollectEventModeless(context);
        // Only a tap sets IsComplete, not the jingle's end. A tap made while the collect event is
        // still being shown counts too, and this wait then passes at once.
        yield return Wait.Until(() => screen.IsComplete);
    }

    /// <summary>Tells of a collect event's item newly found, when the server names one.</summary>
    public static IEnumerator ShowCollectEventModeless(Component callerObject)
    {
        var info = new ApiBatch(User.CollectItemInfo);
        yield return info.Success();
        yield return CollectEventModelessLauncher.Launch(callerObject, info.Response);
    }

    /// <summary>The parameter mission's way on: the clear screen, then the ticket's completion page with the slot emptied.</summary>
    public static IEnumerator ClearParameterMission(MissionController screen)
    {
        var context = screen.SceneContext;
        yield return Show(context, screen.Node.Parent!);
        Option<StoryScene.TicketComplete.Models.CompleteTicketResult> result = default;
        yield return screen.GetCompleteTicketResult(context, delivered => result = delivered);
        // With no result there is no completion page to fill, so the player goes to the story
        // scene and the slot is left untouched.
        if (!result.TryGet(out var ticket))
        {
            StorySceneController.ChangeScene();
            yield break;
        }
        // The result is already held in ticket, so the slot can be emptied before the scene
        // changes.
        screen.RemoveCompleteTicketResult(context);
        StorySceneController.ChangeToTicketCompleteScene(context.CharaCode, context.TicketCode, context.Route, ticket);
    }

    /// <summary>Skips what is left of the jingle.</summary>
    public void GotoNext()
    {
        _bgmObserver?.Stop();
        _bgmObserver = null;
        IsComplete = true;
    }

    public override void OnBecomeVisible() => _bgmObserver = StartRoutine(PlayJingle());

    protected override IEnumerator OnStartRoutine()
    {
        (IsComplete, IsReady) = (false, false);
        yield return UIManager.Instance.DeleteHeaderFooter();
        _title.Text = MissionLook.ClearTitle(SceneContext.Mission.Type);
        MissionLook.SetTitleImage(_imageForTitle, SceneContext.Mission.Type, keepWithoutOne: false);
        // Set last, because Show fades in on this flag and would otherwise reveal an unfilled
        // title.
        IsReady = true;
    }

    IEnumerator PlayJingle()
    {
        yield return MissionLook.PlayClearJingle();
        _bgmObserver = null;
    }

    [Template(ClearScreenPrefab)]
    static Node Build() => Kit.View<MissionClearController>(screen => Kit.Group(
            Kit.Backdrop(MissionLook.ClearBackdrop),
            MissionLook.ClearCard(
                screen._imageForTitle = MissionLook.TitlePicture(),
                screen._title = Kit.Label(size: 48).Bold().Light().OneLine(),
                Kit.Text("MISSION_CLEAR_TEXT", size: 28).Light()))
        .Fill().Named("MissionClear")
        .Set(root => ClickTarget.On(root, once: true).OnClick += screen.GotoNext));
}
