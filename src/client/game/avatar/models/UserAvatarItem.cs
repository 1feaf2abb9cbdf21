using System.Globalization;

namespace App.Avatar.Models;

/// <summary>
/// One piece that the player owns (or tries on), with the master's facts about it and, for the room, where it stands. Clones
/// share their pictures.
/// </summary>
public sealed class UserAvatarItem : ICloneable
{
    public const long NotOwnedId = -1;

    /// <summary>From a row of "avatar/list" and the master row of its piece.</summary>
    public UserAvatarItem(JsonDict row, AvatarItem master)
    {
        UserItemId = row.GetAsLong("user_item_id");
        AvatarItemCd = row.GetAsString("avatar_item_cd");
        CreatedAt = row.GetAsLong("created_at");
        EquipFlg = row.IsOne("equip_flg");
        var coordinate = row.GetAsDictionary("coordinate");
        (X, Y, Z, Angle) = (coordinate.GetAsFloat("x"), coordinate.GetAsFloat("y"), coordinate.GetAsFloat("z"), coordinate.GetAsFloat("angle"));
        ReverseFlg = coordinate.IsOne("reverse_flg");
        CopyMaster(master);
    }

    /// <summary>A piece that the player does not own yet, to try on.</summary>
    public UserAvatarItem(AvatarItem master, bool equipFlg)
    {
        UserItemId = NotOwnedId;
        AvatarItemCd = master.AvatarItemCd;
        EquipFlg = equipFlg;
        CopyMaster(master);
        (InitEquipFlg, NotcountFlg, ShopDescription, ShowFlg, ShopStart, ShopEnd) = (false, false, "", false, 0, 0);
    }

    UserAvatarItem(UserAvatarItem source) => source.CopyTo(this);

    public long UserItemId { get; private set; }
    public string AvatarItemCd { get; private set; } = "";
    public long CreatedAt { get; private set; }
    public bool EquipFlg { get; set; }
    public float X { get; set; }
    public float Y { get; set; }
    public float Z { get; set; }
    public float Angle { get; set; }
    public bool ReverseFlg { get; set; }
    public string ItemName { get; private set; } = "";
    public int Rarity { get; private set; }
    public int CharmValue { get; private set; }
    public string Description { get; private set; } = "";
    public string GetSituation { get; private set; } = "";
    public string AvatarType { get; private set; } = "";
    public string ItemCategoryName { get; private set; } = "";
    public string ItemCategoryCd { get; private set; } = "";
    public string CharaCd { get; private set; } = "";
    public bool InitEquipFlg { get; private set; }
    public bool NotcountFlg { get; private set; }
    public long GoldPrice { get; private set; }
    public long PointPrice { get; private set; }
    public string ShopDescription { get; private set; } = "";
    public bool ShowFlg { get; private set; }
    public long ShopStart { get; private set; }
    public long ShopEnd { get; private set; }

    /// <summary>Null until the piece's atlas has been read; shared with every clone.</summary>
    public List<AvatarSprite>? SpriteList { get => _sprites.List; set => _sprites.List = value; }

    public bool IsSelectSell { get; set; }

    SpriteHolder _sprites = new();

    public UserAvatarItem Clone() => new(this);

    object ICloneable.Clone() => Clone();

    /// <summary>Cuts the atlas into layer pictures, and keeps them. A frame list that is not as it should be cuts nothing.</summary>
    public void CreateAvatarSprites(Texture texture, string? frameListText)
    {
        if (frameListText != null && CreateSprites(texture, frameListText) is { } sprites)
            SpriteList = sprites;
    }

    /// <summary>One picture a frame, in the list's order; null for a list that is not an object of frames.</summary>
    public static List<AvatarSprite>? CreateSprites(Texture texture, string frameListText)
    {
        if (Json.Deserialize(frameListText) is not JsonDict root || root.GetValueOrDefault("frames") is not JsonDict frames)
            return null;
        var sprites = new List<AvatarSprite>();
        foreach (var (key, value) in frames)
        {
            if (value is not JsonDict frame)
                return null;
            sprites.Add(CreateSprite(key, frame, texture));
        }
        return sprites;
    }

    /// <summary>
    /// The rectangle of "frame" is read with its origin at the atlas's top left, as the content tool writes it; the centre of
    /// "spriteSourceSize" is where the picture sits on the avatar's canvas, y downwards.
    /// </summary>
    public static AvatarSprite CreateSprite(string name, JsonDict frame, Texture texture)
    {
        var cut = frame.GetAsDictionary("frame");
        var source = frame.GetAsDictionary("spriteSourceSize");
        var region = new Rect(new Vector2(cut.GetAsFloat("x"), cut.GetAsFloat("y")), new Vector2(cut.GetAsFloat("w"), cut.GetAsFloat("h")));
        var sprite = new Sprite(texture, region);
        var transX = source.GetAsFloat("x") + (source.GetAsFloat("w") * 0.5f);
        var transY = source.GetAsFloat("y") + (source.GetAsFloat("h") * 0.5f);
        var dot = name.IndexOf('.', StringComparison.Ordinal);
        return new AvatarSprite(dot < 0 ? name : name[..dot], sprite, transX, transY);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{AvatarItemCd} #{UserItemId}");

    void CopyMaster(AvatarItem master)
    {
        (ItemName, Rarity, CharmValue, Description, GetSituation) =
            (master.ItemName, master.Rarity, master.CharmValue, master.Description, master.GetSituation);
        (AvatarType, ItemCategoryName, ItemCategoryCd, CharaCd) =
            (master.AvatarType, master.ItemCategoryName, master.ItemCategoryCd, master.CharaCd);
        (InitEquipFlg, NotcountFlg, GoldPrice, PointPrice) = (master.InitEquipFlg, master.NotcountFlg, master.GoldPrice, master.PointPrice);
        (ShopDescription, ShowFlg, ShopStart, ShopEnd) = (master.ShopDescription, master.ShowFlg, master.ShopStart, master.ShopEnd);
    }

    void CopyTo(UserAvatarItem copy)
    {
        (copy.UserItemId, copy.AvatarItemCd, copy.CreatedAt, copy.EquipFlg) = (UserItemId, AvatarItemCd, CreatedAt, EquipFlg);
        (copy.X, copy.Y, copy.Z, copy.Angle, copy.ReverseFlg) = (X, Y, Z, Angle, ReverseFlg);
        (copy.ItemName, copy.Rarity, copy.CharmValue, copy.Description, copy.GetSituation) =
            (ItemName, Rarity, CharmValue, Description, GetSituation);
        (copy.AvatarType, copy.ItemCategoryName, copy.ItemCategoryCd, copy.CharaCd) = (AvatarType, ItemCategoryName, ItemCategoryCd, CharaCd);
        (copy.InitEquipFlg, copy.NotcountFlg, copy.GoldPrice, copy.PointPrice) = (InitEquipFlg, NotcountFlg, GoldPrice, PointPrice);
        (copy.ShopDescription, copy.ShowFlg, copy.ShopStart, copy.ShopEnd) = (ShopDescription, ShowFlg, ShopStart, ShopEnd);
        (copy._sprites, copy.IsSelectSell) = (_sprites, IsSelectSell);
    }

    // The pictures are cut once a piece, and its clones see them as soon as they are.
    sealed class SpriteHolder
    {
        public List<AvatarSprite>? List;
    }
}
