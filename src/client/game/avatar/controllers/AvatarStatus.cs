namespace App.Avatar.Controllers;

/// <summary>One layer of an avatar: the frame it shows, the piece that fills it now, and the default that comes back.</summary>
public sealed class AvatarStatus(string spritePath, int avatarCategoryNum = 0) : Component
{
    public string? DefaultItemCode { get; set; }
    public long DefaultUserItemId { get; set; }
    public string? EquipItemCode { get; set; }
    public long EquipUserItemId { get; set; }
    public string SpritePath => spritePath;
    public int AvatarCategoryNum => avatarCategoryNum;
    public Node Trans => Node;
    public Image AvatarImage => Node.Require<Image>();

    public void Show(Sprite? sprite, Vector2 at)
    {
        AvatarImage.Sprite = sprite;
        Node.Size = sprite?.Size ?? Vector2.Zero;
        Node.AnchoredPosition = at;
    }

    public void Clear() => AvatarImage.Sprite = null;

    /// <summary>Takes another slot's whole state, for a copy of its avatar.</summary>
    public void CopyFrom(AvatarStatus other)
    {
        (DefaultItemCode, DefaultUserItemId, EquipItemCode, EquipUserItemId) =
            (other.DefaultItemCode, other.DefaultUserItemId, other.EquipItemCode, other.EquipUserItemId);
        (Node.Size, Node.AnchoredPosition, Node.Visible) = (other.Node.Size, other.Node.AnchoredPosition, other.Node.Visible);
        AvatarImage.Sprite = other.AvatarImage.Sprite;
    }
}
