namespace App.CommonUI.Modal;

/// <summary>Pages through pictures, each with a message, and closes after the last.</summary>
public sealed class PickUpImageModal : Halden.CommonUI.Modal
{
    public const string TemplatePath = "Common/Prefabs/PickUpImageModal";

    static readonly Vector2 LargestPicture = new(606, 720);

    RawImage _pickUpImage = null!;
    CommonText _messageText = null!;
    CommonButton _button = null!;
    IReadOnlyList<Item> _pickUpItemList = [];
    int _pickUpIndex;

    /// <summary>Shows the first page; the caller then opens the dialog.</summary>
    public void Initialize(IReadOnlyList<Item> itemList)
    {
        (_pickUpItemList, _pickUpIndex) = (itemList, 0);
        Refresh();
    }

    public void OnClickNextButton()
    {
        if (++_pickUpIndex < _pickUpItemList.Count) Refresh();
        else Close();
    }

    void Refresh()
    {
        if (_pickUpItemList.ElementAtOrDefault(_pickUpIndex) is not { } page) return;
        _pickUpImage.Texture = page.Texture;
        // At its own size, but no larger than the dialog holds: a bigger picture would push the button off the screen,
        // and the dialog could not be left.
        _pickUpImage.Node.Size = Vector2.Min(page.Texture?.Size ?? Vector2.Zero, LargestPicture);
        (_messageText.Key, _button.ButtonText.Key) = (page.MessageStringKey, page.ButtonStringKey);
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<PickUpImageModal>("PICKUP_IMAGE_TITLE", modal => Kit.Column(
        modal._pickUpImage = Kit.RawPicture(0, 0).Clipped(20),
        modal._messageText = Kit.Label(TextTypeStatus.Paragraph),
        modal._button = Kit.Button("OK", ButtonLook.Normal, modal.OnClickNextButton).Throttled(ButtonTimeSpan.Short)));

    public sealed record Item(Texture? Texture, string MessageStringKey, string ButtonStringKey = "OK");
}
