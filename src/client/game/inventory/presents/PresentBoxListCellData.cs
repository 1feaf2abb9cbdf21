/*
 * Holds what one row of a present list shows, joining the player's entry to its master rows. One
 * constructor takes a waiting present and the other a taken one; each sets the times and height of
 * its mode, then calls SetCommon, which stores the present's master row and lets SetDataByType
 * choose name, picture code and figure by kind. The owner of the list sets the callback and the
 * package afterwards, and OnButton passes the row itself to that callback.
 */
using Halden.Utilities;

namespace App.Inventory;

/// <summary>One present of a list: waiting in the box, or taken out of it already (history mode).</summary>
public sealed class PresentBoxListCellData
{
    /// <summary>
    /// SetDataByType compares these with the type in the master data.
    /// ConfirmReceiptDialogController holds the same three strings for its own switch, so a change
    /// must be made in both.
    /// </summary>
    public const string ItemTypeItem = "item";
    public const string ItemTypeCard = "card";
    public const string ItemTypeAvatar = "avatar";

    const float LimitedHeight = 310, StandardHeight = 250;

    Action<PresentBoxListCellData>? _callback;

    /// <summary>A present waiting in the box.</summary>
    public PresentBoxListCellData(
        PresentList.Present present,
        PresentMst.PresentList presentMaster,
        AvatarMst.AvatarListClass? avatar,
        CardMst.Card? card,
        ItemMst.Item? item)
    {
        PresentItemCd = present.PresentItemCd;
        UserPresentId = present.UserPresentId;
        AddPresentTime = present.AddPresentTime;
        AcceptLimit = present.AcceptLimit;
        // Starts as an empty texture here, while the history constructor leaves it null, so a
        // reader of Texture has to expect both.
        Texture = new Texture();
        // A limit above 0 makes the row 310 tall; otherwise it is 250.
        Height = AcceptLimit > 0 ? LimitedHeight : StandardHeight;
        SetCommon(presentMaster, avatar, card, item);
    }

    /// <summary>A present that the player has taken out of the box.</summary>
    public PresentBoxListCellData(
        PresentHistory.Present present,
        PresentMst.PresentList presentMaster,
        AvatarMst.AvatarListClass? avatar,
        CardMst.Card? card,
        ItemMst.Item? item)
    {
        PresentItemCd = present.PresentItemCd;
        UserPresentId = present.UserPresentId;
        AddPresentTime = present.AddPresentTime;
        GetPresentTime = present.GetPresentTime;
        // AcceptLimit stays 0 in this mode, and the detail dialog asks a different question when
        // it sees this flag.
        IsHistoryMode = true;
        Height = StandardHeight;
        SetCommon(presentMaster, avatar, card, item);
    }

    public Texture? Texture { get; set; }
    /// <summary>
    /// Code comes from the present's master row, so it is set even when the thing itself is not
    /// found; ItemCode comes from the thing's own row and stays empty in that case.
    /// </summary>
    public string Code { get; private set; } = "";
    public string ItemCode { get; private set; } = "";
    public string ItemName { get; private set; } = "";
    public float Height { get; }
    public int Index { get; set; }
    public string PresentItemCd { get; }
    public long AddPresentTime { get; }
    public string AddPresentTimeString => TimeText(AddPresentTime);
    public long AcceptLimit { get; }
    public string AcceptLimitString => TimeText(AcceptLimit);
    public long UserPresentId { get; }
    public Master master { get; } = new();
    public PackageDataRequest? packageRequest { get; set; }
    public string Parameter { get; private set; } = "";
    public string Description { get; private set; } = "";
    public bool IsHistoryMode { get; }
    public long GetPresentTime { get; }
    public string GetPresentTimeString => TimeText(GetPresentTime);

    public string Type => master.Present?.Type ?? "";

    public void SetCallback(Action<PresentBoxListCellData> callback) => _callback = callback;

    public void OnButton() => _callback?.Invoke(this);

    /// <summary>Takes the name, the code of the picture and the figure from the thing of the present's kind.</summary>
    public void SetDataByType(
        PresentMst.PresentList present, AvatarMst.AvatarListClass? avatar, CardMst.Card? card, ItemMst.Item? item)
    {
        // The null guards matter: a present whose thing is missing from the master data matches no
        // case, so name, code and figure keep their empty defaults and the row can still be built.
        switch (present.Type)
        {
            case ItemTypeAvatar when avatar != null:
                (ItemName, ItemCode, master.Avatar) = (avatar.ItemName, avatar.AvatarItemCode, avatar);
                Parameter = "CHARM_VALUE".Localize() + avatar.CharmValue;
                break;
            case ItemTypeCard when card != null:
                (ItemName, ItemCode, master.Card) = (card.Name, card.CardCd, card);
                // A card without evolution info at 0 shows the figure 0.
                Parameter = "LABEL_PARAMETER".Localize() + (card.GetEvolutionInfo(0)?.Parameter ?? 0);
                break;
            case ItemTypeItem when item != null:
                (ItemName, ItemCode, master.Item) = (item.ItemName, item.ItemCd, item);
                // The bare count, so 3 pieces give "3"; the detail dialog puts its own label in
                // front.
                Parameter = $"{present.ItemCount}";
                break;
        }
    }

    /// <summary>
    /// A time of 0 gets no special treatment, so check that AcceptLimit is above 0 before showing
    /// AcceptLimitString.
    /// </summary>
    static string TimeText(long time) => UnixTime.ToShortDateTimeString(UnixTime.FromUnixTime(time));

    void SetCommon(PresentMst.PresentList presentMaster, AvatarMst.AvatarListClass? avatar, CardMst.Card? card, ItemMst.Item? item)
    {
        (Code, Description, master.Present) = (presentMaster.ItemCode, presentMaster.Description, presentMaster);
        SetDataByType(presentMaster, avatar, card, item);
    }

    /// <summary>The present's master row and the row of the one thing it gives.</summary>
    public sealed class Master
    {
        /// <summary>
        /// SetCommon stores this for each row; of the other three, construction fills at most the
        /// one that matches the type.
        /// </summary>
        public PresentMst.PresentList? Present { get; set; }
        public ItemMst.Item? Item { get; set; }
        public AvatarMst.AvatarListClass? Avatar { get; set; }
        public CardMst.Card? Card { get; set; }
    }
}
