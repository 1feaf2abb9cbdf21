namespace App.Shop.Shelf;

/// <summary>
/// The body of a shelf screen: her gems and gold with the way to the gem shop, above two tabbed pages, the items she holds
/// (with the note shown when she holds none) and those on sale.
/// </summary>
public sealed class ItemShelfPage
{
    public const int OwnedPage = 0;
    public const int ShopPage = 1;

    ItemShelfPage() { }

    public Node Root { get; private init; } = null!;
    public PageScrollViewController Pages { get; private init; } = null!;
    public Node UserItemAttention { get; private init; } = null!;

    /// <summary>The way to the shop under the held items; the note shown when she holds none says it already.</summary>
    public Node Restock { get; private init; } = null!;
    public CommonText UserPointFree { get; private init; } = null!;
    public CommonText UserPointPurchased { get; private init; } = null!;
    public CommonText UserGold { get; private init; } = null!;

    /// <summary>The strip at the foot of the held items that leads to the shop page.</summary>
    const float RestockHeight = 104;

    public static ItemShelfPage Build(string[] tabKeys, string noneKey, Node ownedList, Node shopList, Action onClickGoToShop)
    {
        CommonText free, purchased, gold;
        Node none;
        PageScrollViewController pages = null!;
        var restock = Kit.Row(
                Kit.Icon("shop", 36, Theme.Violet),
                Kit.Caption("ITEM_SHELF_RESTOCK_NOTE").Align(Alignment.Left).Grow(),
                Kit.Button("ITEM_SHELF_TO_SHOP", ButtonLook.Outline, () => pages.SelectTab(ShopPage)).Small().Sized(220, 64))
            .Gap(14).Pad(new Edges(24, 0)).Bottom(RestockHeight - 16, y: 8, sides: 12).Backed(Theme.Card).Named("Restock");
        var owned = Kit.Group(ownedList.Fill(new Edges(0, 0, 0, RestockHeight)), none = Kit.EmptyNote(noneKey).Hidden(), restock);
        pages = Kit.TabbedPages(tabKeys, owned, shopList);
        pages.Scroller.LeftArrow?.Node.Hidden();
        pages.Scroller.RightArrow?.Node.Hidden();
        (pages.Scroller.LeftArrow, pages.Scroller.RightArrow) = (null, null);
        var root = Kit.Group(
            Kit.Row(
                    Kit.Icon("gem", 32, Theme.Pink), Kit.Caption("FRIENDSHIP_FREE_SHORT").OneLine(), free = Amount(),
                    Kit.Caption("FRIENDSHIP_PAID_SHORT").OneLine(), purchased = Amount(),
                    Kit.Icon("gold", 32, Theme.Amber), gold = Amount(),
                    Kit.Button("FRIENDSHIP_ITEM_GEM_SHOP", ButtonLook.Violet, onClickGoToShop).Sized(200, 64).Named("GoToShopButton"))
                .Gap(10).Pad(new Edges(24, 0)).Top(88).Backed(Theme.Glass).Named("Balances")
                .Having(new ContentSizeReFitter { _temporaryWidth = 702, _temporaryHeight = 88 }),
            pages.Fill(new Edges(0, 100, 0, 0)));
        return new ItemShelfPage
        {
            Root = root,
            Pages = pages,
            UserItemAttention = none,
            Restock = restock,
            UserPointFree = free,
            UserPointPurchased = purchased,
            UserGold = gold,
        };
    }

    /// <summary>Opens on the items she holds, or on the shop when she holds none.</summary>
    public void SelectFirstPage(bool holdsNone)
    {
        Pages.SelectTab(holdsNone ? ShopPage : OwnedPage);
        ShowNone(holdsNone);
    }

    public void ShowNone(bool holdsNone)
    {
        UserItemAttention.SetActive(holdsNone);
        Restock.SetActive(!holdsNone);
    }

    public void ShowBalances(long pointFree, long pointPurchased, long gold)
    {
        UserPointFree.Text = string.Create(LanguageManager.Culture, $"{pointFree:#,0}");
        UserPointPurchased.Text = string.Create(LanguageManager.Culture, $"{pointPurchased:#,0}");
        UserGold.Text = string.Create(LanguageManager.Culture, $"{gold:#,0}");
    }

    /// <summary>Loads a list whose object is on; one that is off is left empty, and said so in the log.</summary>
    public static void Init<T>(ItemShelfListView<T> list)
    {
        if (list.Node.ActiveInHierarchy) list.Init();
        else Log.Warning($"{list.Node.Name} is not active, so its list stays empty.");
    }

    /// <summary>Asks before leaving for the gem shop, which the OK button opens.</summary>
    public static void AskGoToGemShop(Action goPointShop) =>
        CommonMessageBox.Show("GOTO_SHOP_CONFIRM_DIALOG_TITLE", "GOTO_SHOP_CONFIRM_DIALOG_MESSAGE", CommonMessageBox.Type.OkCancel,
                Alignment.Center, CommonMessageBox.Localize.TitleAndMessage, "OK", "CANCEL")
            .OnSelected += answer =>
            {
                if (answer == CommonMessageBox.Type.Ok) goPointShop();
            };

    static CommonText Amount() => Kit.Label(TextTypeStatus.Number).Bold().OneLine();
}
