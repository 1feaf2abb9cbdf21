/*
 * Shows how a play ended and raises OnLeave when the player presses the button. Show reuses a
 * living dialog or builds one on the canvas from Setup, then fills in the title, the change in
 * items and the total touches before displaying it. The dialog is not closed here, so it stays up
 * until the listener takes the screen away.
 */
namespace App.Event.CollectEvent;

/// <summary>The end of a play: the collect items before and after it, and the touches of the whole event.</summary>
public sealed class TouchGameResultModalController : Component
{
    ForemostCanvasController _foremostCanvasController = null!;
    TouchGameResultModal? _modal;

    /// <summary>Raised when the player leaves through the dialog.</summary>
    public event Action? OnLeave;

    public void Setup(ForemostCanvasController canvas) => _foremostCanvasController = canvas;

    /// <summary>
    /// Read from the master data at each use, and empty while there is none.
    /// </summary>
    public static string CollectItemName => CollectEventScreen.Master?.collect_item_name ?? "";

    public static string CollectItemUnitName => CollectEventScreen.Master?.unit ?? "";

    /// <summary><paramref name="numTouches"/> is not shown.</summary>
    public void Show(string title, TouchGameCollectItemData collectItem, int numTouches, int overallTouchCount)
    {
        if (!_modal.IsAlive())
        {
            _modal = _foremostCanvasController.InstantiateModal<TouchGameResultModal>(TouchGameResultModal.TemplatePath);
            _modal.OnClick += ModalButtonHandler;
        }
        // The title is a format string in which {0} becomes the item's name. A literal brace in it
        // must be doubled, or formatting throws.
        _modal.SetTitle(string.Format(LanguageManager.Culture, title, CollectItemName));
        // Qt is what is left after the play, so adding back what was consumed gives the amount
        // before it: 70 left and 30 consumed shows a change from 100 to 70.
        _modal.Change.Init(
            "COLLECT_EVENT_TOUCH_GAME_RESULT_ITEM_LABEL".Localize(CollectItemName), collectItem.Qt + collectItem.ConsumeQt, collectItem.Qt);
        _modal.OverallTouchCount.Text = "COLLECT_EVENT_TOUCH_GAME_TOUCH_COUNT_FORMAT_WITH_UNIT".Localize(overallTouchCount);
        _foremostCanvasController.ShowModal(_modal);
    }

    /// <summary>
    /// The dialog has one button, so whatever the index, a press means leaving.
    /// </summary>
    public void ModalButtonHandler(Modal modal, int buttonIndex) => OnLeave?.Invoke();
}

/// <summary>The result of a play.</summary>
public sealed class TouchGameResultModal : Modal
{
    public const string TemplatePath = "CollectEvent/Prefabs/TouchGameResultModal";

    public UIChangeDataController Change { get; private set; } = null!;
    public CommonText OverallTouchCount { get; private set; } = null!;

    /// <summary>
    /// The title is left empty because Show sets it each time from its argument.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<TouchGameResultModal>("", modal => Kit.Column(
        modal.Change = Kit.ValueChange(),
        Kit.Row(Kit.Text("COLLECT_EVENT_TOUCH_GAME_TOUCHES_TOTAL").OneLine().Align(Alignment.Left).Grow(),
                modal.OverallTouchCount = Kit.Label(size: 30).Bold().OneLine())
            .Wide(560),
        Kit.Caption("COLLECT_EVENT_TOUCH_GAME_RESULT_HINT"),
        Kit.Button("COLLECT_EVENT_TOUCH_GAME_TO_HUB", ButtonLook.Normal, () => modal.OnClickButton(modal, 0)).Named("ResultOk")).Gap(24));
}
