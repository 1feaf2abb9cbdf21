/*
 * Shows the guide card and tracks in IsVisible whether it is open. Setup must supply the canvas
 * before Show, which builds the card if none is alive, and the card's button leads to
 * ModalButtonHandler, which closes it.
 */
namespace App.Event.CollectEvent;

/// <summary>A short card on how the touch game is played, for whoever asks for it again.</summary>
public sealed class TouchGameGuideModalController : Component
{
    ForemostCanvasController _foremostCanvasController = null!;
    TouchGameGuideModal? _modal;

    public void Setup(ForemostCanvasController canvas) => _foremostCanvasController = canvas;

    /// <summary>
    /// Turns true at the end of Show and false in ModalButtonHandler; nothing else here changes it.
    /// </summary>
    public bool IsVisible { get; private set; }

    public void Show()
    {
        if (!_modal.IsAlive())
        {
            _modal = _foremostCanvasController.InstantiateModal<TouchGameGuideModal>(TouchGameGuideModal.TemplatePath);
            _modal.OnClick += ModalButtonHandler;
        }
        _foremostCanvasController.ShowModal(_modal);
        IsVisible = true;
    }

    /// <summary>
    /// The index is not looked at, since the card has a single button and that one closes it.
    /// </summary>
    public void ModalButtonHandler(Modal modal, int buttonIndex)
    {
        modal.Close();
        IsVisible = false;
    }
}

/// <summary>How to play, in three lines.</summary>
public sealed class TouchGameGuideModal : Modal
{
    public const string TemplatePath = "CollectEvent/Prefabs/TouchGameGuideModal";

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<TouchGameGuideModal>("COLLECT_EVENT_TOUCH_GAME_GUIDE_TITLE", modal => Kit.Column(
        Kit.Text("COLLECT_EVENT_TOUCH_GAME_GUIDE_TEXT").Grow(),
        Kit.Button("CLOSE", ButtonLook.Negative, () => modal.OnClickButton(modal, 0)).Named("GuideClose")).Gap(24));
}
