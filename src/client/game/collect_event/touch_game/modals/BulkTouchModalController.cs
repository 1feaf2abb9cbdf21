/*
 * Shows the question asked before a bulk touch and reports the answer through OnBulkTouch. Setup
 * must come first, as the canvas it stores both builds and shows the dialog. SetCollectItemImage
 * and Show each make sure that a living dialog exists before filling it, so either may come first.
 * A button passes its index through the dialog's click event to HandleModalEvent, which closes the
 * dialog and raises the answer.
 */
namespace App.Event.CollectEvent;

/// <summary>Asks before touching many times at once, saying how many touches and how many collect items they take.</summary>
public sealed class BulkTouchModalController : Component
{
    ForemostCanvasController _foremostCanvasController = null!;
    /// <summary>
    /// This and the fields below point into one dialog and are replaced together in EnsureModal, so
    /// none is left pointing into a dialog that is gone.
    /// </summary>
    Modal _modal = null!;
    CommonText _leadText = null!;
    CommonText _itemNameText = null!;
    CommonText _confirmText = null!;
    CommonText _amount = null!;
    CommonText _consumeQt = null!;
    CommonText _touches = null!;
    Image _collectItemIcon = null!;
    Image _collectItemThumbnail = null!;

    /// <summary>Raised with whether the player chose to touch.</summary>
    public event Action<bool>? OnBulkTouch;

    public void Setup(ForemostCanvasController canvas) => _foremostCanvasController = canvas;

    /// <summary>
    /// The sprites are kept only in the dialog's own images, so a newly built dialog shows them
    /// only once this has been called for it.
    /// </summary>
    public void SetCollectItemImage(Sprite? collectItemIcon, Sprite? collectItemThumbnail)
    {
        EnsureModal();
        _collectItemIcon.Sprite = collectItemIcon;
        _collectItemThumbnail.Sprite = collectItemThumbnail;
    }

    /// <summary><paramref name="touches"/> touches cost <paramref name="consumeQt"/> items, of the <paramref name="amount"/> held.</summary>
    public void Show(string itemName, int amount, int touches, int consumeQt)
    {
        EnsureModal();
        // Without master data the unit is empty and the amounts stand alone.
        var unit = CollectEventScreen.Master?.unit ?? "";
        _leadText.Text = "COLLECT_EVENT_TOUCH_GAME_CONFIRM_BULK_TOUCH_MESSAGE".Localize(itemName);
        _itemNameText.Text = itemName;
        _confirmText.Text = "COLLECT_EVENT_TOUCH_GAME_CONFIRM".Localize(itemName);
        _amount.Text = "COLLECT_EVENT_OWN_COLLECT_ITEM".Localize(amount, unit);
        _touches.Text = "COLLECT_EVENT_TOUCH_GAME_BULK_TOUCHES".Localize(touches);
        // Groups the digits by the culture of the chosen language and puts the unit straight
        // after: 1200 gives "1,200" and the unit where the separator is a comma, and 0 still shows
        // as "0".
        _consumeQt.Text = string.Create(LanguageManager.Culture, $"{consumeQt:#,0}{unit}");
        _foremostCanvasController.ShowModal(_modal);
    }

    /// <summary>The first button cancels; any other touches. The dialog closes first either way.</summary>
    public void HandleModalEvent(Modal modal, int buttonIndex)
    {
        // Closing comes before the event, so a listener that opens another dialog or starts the
        // touches does not find this one still open.
        modal.Close();
        OnBulkTouch?.Invoke(buttonIndex != 0);
    }

    void EnsureModal()
    {
        // Reuses the dialog while it lives. Returning here also keeps the handler below subscribed
        // once per dialog; a second subscription would raise OnBulkTouch twice for one press.
        if (_modal.IsAlive())
            return;
        var view = _foremostCanvasController.InstantiateModal<BulkTouchModal>(BulkTouchModal.TemplatePath);
        (_modal, _leadText, _itemNameText, _confirmText, _amount, _consumeQt, _touches, _collectItemIcon, _collectItemThumbnail) =
            (view, view.LeadText, view.ItemNameText, view.ConfirmText, view.Amount, view.ConsumeQt, view.Touches, view.Icon, view.Thumbnail);
        view.OnClick += HandleModalEvent;
    }
}

/// <summary>The bulk touch's question.</summary>
public sealed class BulkTouchModal : Modal
{
    /// <summary>
    /// Names the template both where Build registers it and where the controller instantiates it,
    /// so the two cannot drift apart. It must stay a constant to be used in the attribute.
    /// </summary>
    public const string TemplatePath = "CollectEvent/Prefabs/BulkTouchModal";

    /// <summary>
    /// These parts are assigned inside Build while the layout is put together, so they are ready
    /// once the dialog is built. The controller copies the references in EnsureModal, and a new
    /// part must be added in both places.
    /// </summary>
    public CommonText LeadText { get; private set; } = null!;
    public CommonText ItemNameText { get; private set; } = null!;
    public CommonText ConfirmText { get; private set; } = null!;
    public CommonText Amount { get; private set; } = null!;
    public CommonText ConsumeQt { get; private set; } = null!;
    public CommonText Touches { get; private set; } = null!;
    public Image Icon { get; private set; } = null!;
    public Image Thumbnail { get; private set; } = null!;

    /// <summary>
    /// Each assignment stores the result of its whole call chain and also hands it to the row or
    /// column around it. The indexes given to OnClickButton are the contract with HandleModalEvent:
    /// 0 cancels and 1 touches.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<BulkTouchModal>("COLLECT_EVENT_TOUCH_GAME_BULK_TITLE", modal => Kit.Column(
        modal.LeadText = Kit.Label().Grow(),
        Kit.Row(
                modal.Thumbnail = Kit.Picture(120, 120),
                Kit.Column(
                        modal.ItemNameText = Kit.Label(size: 30).Bold().OneLine().Align(Alignment.Left),
                        modal.Amount = Kit.Caption().OneLine().Align(Alignment.Left))
                    .Gap(8).Align(Alignment.Left).Grow())
            .Gap(24).Pad(new Edges(24, 12)).Backed(Theme.Card),
        Kit.Row(
                modal.Touches = Kit.Label(size: 30).Bold().OneLine().Named("BulkTouches"),
                modal.Icon = Kit.Picture(44, 44),
                modal.ConsumeQt = Kit.Label(size: 30).Tinted(Theme.Pink).Bold().OneLine().Named("BulkConsume"))
            .Gap(12),
        modal.ConfirmText = Kit.Caption().Grow(),
        Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative, () => modal.OnClickButton(modal, 0)).Named("BulkCancel"),
                Kit.Button("COLLECT_EVENT_TOUCH_GAME_BULK_OK", ButtonLook.Important, () => modal.OnClickButton(modal, 1)).Named("BulkOk"))
            .Gap(24)).Gap(20));
}
