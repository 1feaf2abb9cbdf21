/*
 * Asks whether to leave the touch game and raises OnSelectQuit if the player agrees. Show builds
 * the dialog when none is alive, writes both counts and puts it on the canvas given to Setup,
 * which must therefore be called first. The buttons send their index to ModalButtonHandler, which
 * closes the dialog on a cancel and otherwise leaves it open for the listener.
 */
namespace App.Event.CollectEvent;

/// <summary>Asks before leaving the touch game, with the touches of this play and of the whole event.</summary>
public sealed class ConfirmQuitModalController : Component
{
    ForemostCanvasController _foremostCanvasController = null!;
    ConfirmQuitModal? _modal;

    /// <summary>Raised when the player chose to leave; the dialog is left to the listener, who leaves the screen.</summary>
    public event Action? OnSelectQuit;

    public void Setup(ForemostCanvasController canvas) => _foremostCanvasController = canvas;

    public void Show(int numTouches, int totalTouches)
    {
        // True on the first call and again after the dialog has been destroyed. The handler is
        // added only to a new dialog, so one press is handled once however often Show is called.
        if (!_modal.IsAlive())
        {
            _modal = _foremostCanvasController.InstantiateModal<ConfirmQuitModal>(ConfirmQuitModal.TemplatePath);
            _modal.OnClick += ModalButtonHandler;
        }
        _modal.TouchCountText.Text = "COLLECT_EVENT_TOUCH_GAME_TOUCH_COUNT_FORMAT_WITH_UNIT".Localize(numTouches);
        _modal.TotalTouchCount.Text = "COLLECT_EVENT_TOUCH_GAME_TOUCH_COUNT_FORMAT_WITH_UNIT".Localize(totalTouches);
        _foremostCanvasController.ShowModal(_modal);
    }

    public void ModalButtonHandler(Modal modal, int buttonIndex)
    {
        // Index 0 is the cancel button in Build; swapping the indexes there would make cancelling
        // leave the game.
        if (buttonIndex == 0)
            modal.Close();
        else
            OnSelectQuit?.Invoke();
    }
}

/// <summary>The quit question.</summary>
public sealed class ConfirmQuitModal : Modal
{
    public const string TemplatePath = "CollectEvent/Prefabs/ConfirmQuitModal";

    public CommonText TouchCountText { get; private set; } = null!;
    public CommonText TotalTouchCount { get; private set; } = null!;

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ConfirmQuitModal>("COLLECT_EVENT_TOUCH_GAME_QUIT_TITLE", modal => Kit.Column(
        Kit.Text("COLLECT_EVENT_TOUCH_GAME_QUIT_CONFIRM").Grow(),
        Kit.Column(
                Row("COLLECT_EVENT_TOUCH_GAME_TOUCHES_THIS_PLAY", modal.TouchCountText = Count()),
                Row("COLLECT_EVENT_TOUCH_GAME_TOUCHES_TOTAL", modal.TotalTouchCount = Count()))
            .Gap(8).Pad(new Edges(24, 16)).Backed(Theme.Card),
        Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative, () => modal.OnClickButton(modal, 0)).Named("QuitCancel"),
                Kit.Button("COLLECT_EVENT_TOUCH_GAME_QUIT_OK", ButtonLook.Important, () => modal.OnClickButton(modal, 1)).Named("QuitOk"))
            .Gap(24)).Gap(24));

    /// <summary>
    /// The label grows to take the free width, which pushes the count to the right end. Both rows
    /// are 540 wide, so their counts line up.
    /// </summary>
    static Node Row(string key, CommonText value) => Kit.Row(Kit.Text(key).OneLine().Align(Alignment.Left).Grow(), value).Wide(540);

    /// <summary>
    /// Makes a new label on each call, so the two counts never share one.
    /// </summary>
    static CommonText Count() => Kit.Label(size: 30).Bold().OneLine().Align(Alignment.Right);
}
