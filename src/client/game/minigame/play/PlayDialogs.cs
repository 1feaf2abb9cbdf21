using App.DeckOrganize.Models;

namespace App.Minigame.Play;

/// <summary>Asks whether to end the play here; cancelling goes on playing.</summary>
public sealed class MinigamePlayEndModalController : Modal
{
    public const string TemplatePath = "Minigame/Prefabs/Play/EndModal";

    CommonText _headerText = null!;
    CommonText _text = null!;
    CommonText _attentionText = null!;
    Action? _onEndButtonPressAction;

    public static MinigamePlayEndModalController Open(Action onEnd, string minigameName, string pointName)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<MinigamePlayEndModalController>(TemplatePath);
        modal.Init(onEnd, minigameName, pointName);
        modal.Show();
        return modal;
    }

    public void Init(Action onEndButtonPressAction, string minigameName, string pointName)
    {
        _onEndButtonPressAction = onEndButtonPressAction;
        var (name, point) = (minigameName.Localize(), pointName.Localize());
        _headerText.Text = "MINIGAME_PLAY_END_MODAL_TITLE".Localize(name);
        _text.Text = "MINIGAME_PLAY_END_MODAL_TEXT".Localize(name);
        _attentionText.Text = "MINIGAME_PLAY_END_MODAL_ATTENTION".Localize(name, point);
    }

    void End()
    {
        var action = _onEndButtonPressAction;
        _onEndButtonPressAction = null;
        action?.Invoke();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<MinigamePlayEndModalController>("", modal => Kit.Column(
        modal._text = Kit.Message(),
        modal._attentionText = Kit.Caption().Tinted(Theme.Pink),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative, () => modal.Close()).Named("CancelButton"),
            Kit.Button("MINIGAME_PLAY_END_BUTTON", ButtonLook.Important, modal.End).Named("EndButton"))))
        .Set(modal => modal._headerText = (CommonText)modal.Title!);
}

/// <summary>Tells her that the event ended during play; its one button leads to the result.</summary>
public sealed class MinigamePlayEventEndedModalController : Modal
{
    public const string TemplatePath = "Minigame/Prefabs/Play/EventEndedModal";

    CommonText _text = null!;
    CommonText _attentionText = null!;
    Action? _onButtonPressAction;

    public static void Show(MinigameType type, Action callback)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<MinigamePlayEventEndedModalController>(TemplatePath);
        modal.Init(callback, type, type.IsEvent() ? "SCENARIO_EVENT_MINIGAME_POINT" : "MINIGAME_POINT");
        modal.Show();
    }

    public void Init(Action onButtonPressAction, MinigameType type, string pointName)
    {
        _onButtonPressAction = onButtonPressAction;
        var name = MinigameTypeNames.GetName(type);
        SetTitle("MINIGAME_PLAY_EVENT_ENDED_MODAL_TITLE".Localize(name));
        _text.Text = "MINIGAME_PLAY_EVENT_ENDED_MODAL_TEXT".Localize(name);
        _attentionText.Text = "MINIGAME_PLAY_END_MODAL_ATTENTION".Localize(name, pointName.Localize());
    }

    /// <summary>Leads on once, however often it is pressed.</summary>
    public void OnButtonClicked()
    {
        var action = _onButtonPressAction;
        _onButtonPressAction = null;
        action?.Invoke();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<MinigamePlayEventEndedModalController>("", modal => Kit.Column(
        modal._text = Kit.Message(),
        modal._attentionText = Kit.Caption().Tinted(Theme.Pink),
        Kit.Button("OK", ButtonLook.Normal, modal.OnButtonClicked)));
}

/// <summary>The scenario event's fever has begun or ended since the play opened: taps wait until the status is new.</summary>
public static class MinigamePlayFeverModal
{
    public static void FeverStartModal() => CommonMessageBox.ShowKeys("MINIGAME_PLAY_FEVER_START_TITLE", "MINIGAME_PLAY_FEVER_START_MESSAGE");

    public static void FeverEndModal() => CommonMessageBox.ShowKeys("MINIGAME_PLAY_FEVER_END_TITLE", "MINIGAME_PLAY_FEVER_END_MESSAGE");
}

/// <summary>Plays a mini talk over the play screen, and hands back when it is over.</summary>
public sealed class MinigamePlayStoryPlayerController : WholeTicketPlayer
{
    public const string TemplatePath = "Minigame/Prefabs/Play/StoryPlayer";

    Node? _callerCamera;
    Action? _endCallback;

    public void Play(string ticketCode, string playerName, Node callerCamera, Action endCallback)
    {
        (TicketCode, PlayerName, _callerCamera, _endCallback) = (ticketCode, playerName, callerCamera, endCallback);
        _callerCamera.Visible = false;
    }

    protected override void GoToFinishReadingScene() => GiveBack();

    protected override void ReturnToTop() => GiveBack();

    // A mini talk that cannot be loaded ends as every story player's does, at the title; the play is not handed back.

    [Template(TemplatePath)]
    static Node Build() => Kit.Stage<MinigamePlayStoryPlayerController>(_ => []);

    void GiveBack() => UIManager.Instance.FadeOut(() =>
    {
        _callerCamera?.Visible = true;
        Node.Destroy();
        _endCallback?.Invoke();
    });
}

/// <summary>An old way into a play that nothing takes any longer.</summary>
public static class MinigameMainSceneController
{
    public static void ChangeScene(string minigameCode, Deck deck, string locationCode, StartResult minigameStart)
    {
    }
}
