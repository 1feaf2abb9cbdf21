namespace App.Collection;

/// <summary>A square picture of the collection: tinted while not owned, marked while owned and not yet looked at.</summary>
public sealed partial class CollectionThumbnail : Component
{
    public const float Size = 152;

    /// <summary>What is not owned yet is drawn in this blue.</summary>
    public static readonly Color UnacquiredTint = Color.Hex(0x42488a);

    RawImage _image = null!;
    Node _newObject = null!;
    Node _lock = null!;

    public RawImage Image => _image;

    public void Show(Texture? picture, bool acquired, bool unread)
    {
        _image.Texture = picture;
        _image.Color = acquired ? Color.White : UnacquiredTint;
        _lock.SetActive(!acquired);
        SetUnread(unread);
    }

    public void SetUnread(bool unread) => _newObject.SetActive(unread);
}
