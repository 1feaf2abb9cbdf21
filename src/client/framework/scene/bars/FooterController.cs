/*
 * Moves the player between the main screens and marks the button that the current scene belongs
 * to. FocusIcon finds the slot that lists a scene name, while Enter opens a slot directly; both
 * end in IconImageChange, which recolours the buttons and moves the cursor. The selected position
 * is held by the cursor controller, not here.
 */
using R3;

namespace Halden.SceneManager.HeaderFooter;

/// <summary>The five buttons at the foot of the main screens. The one that the screen belongs to is highlighted.</summary>
public sealed partial class FooterController : Component
{
    public const string PrefabPath = "Global/Prefabs/Footer";
    public const int NoSelectedButton = -1;
    public const int SlotCount = 5;

    /// <summary>
    /// The order matters: the OnClick methods pass fixed indices, the layout places buttons by
    /// index, and the event mark goes on the first. The length must equal SlotCount, which sets the
    /// button width and the range check in IsButton.
    /// </summary>
    static readonly Slot[] Slots =
    [
        new("Event", "FOOTER_EVENT", "event", () => GameEntries.EventTop(null), ["EventTopScene"]),
        new("Shop", "FOOTER_SHOP", "shop", () => GameEntries.Shop(null),
            ["ShopScene", "CombinedsaleScene", "ItemShopScene", "MyAvatarShopScene", "GemShopScene"]),
        new("MyPage", "FOOTER_MY_PAGE", "home", () => GameEntries.MyPage(null), ["MyPageScene"]),
        new("Card", "FOOTER_CARD", "card", () => GameEntries.CardTop(),
            ["CardTopScene", "CardListScene", "GradeUpTopScene", "DeckOrganizeTopScene", "DeckOrganizeEditScene"]),
        new("Gacha", "FOOTER_GACHA", "gacha", () => GameEntries.Gacha(null),
            ["GachaScene", "GachaItemListScene", "GachaResultScene"]),
    ];

    /// <summary>
    /// Assigning a new subscription disposes the previous one, so repeated SetUp calls leave a
    /// single binding. OnCreate ties the last one to the component's life.
    /// </summary>
    readonly SerialDisposable _eventBinding = new();
    readonly List<Action<bool>> _highlights = [];
    Node _eventMark = null!;
    FooterSelectCursolController _footerSelectCursolController = null!;

    public void SetUp(string currentSceneName)
    {
        _eventBinding.Disposable = CoreManager.Instance.UserBadge.EventFlg.Subscribe(_eventMark.SetActive);
        FocusIcon(currentSceneName);
    }

    /// <summary>
    /// "GemShopScene" gives 1. A scene that no slot lists gives -1, which equals NoSelectedButton
    /// and clears the highlight.
    /// </summary>
    public void FocusIcon(string sceneName) => IconImageChange(Array.FindIndex(Slots, slot => slot.Scenes.Contains(sceneName)));

    /// <summary>Shows or hides the footer; it keeps running either way.</summary>
    public void SetActive(bool isActive) => Node.Visible = isActive;

    public void SetInteractable(bool isInteractavle) =>
        Node.GetAllInChildren<Button>(includeInactive: true).ForEach(button => button.Interactable = isInteractavle);

    // The five actions without the buttons' throttle, for callers that have their own.
    public void OnClickMyEvent() => Enter(0);

    public void OnClickShop() => Enter(1);

    public void OnClickMyPage() => Enter(2);

    public void OnClickCard() => Enter(3);

    public void OnClickMyGacha() => Enter(4);

    protected override void OnCreate() => _eventBinding.AddTo(this);

    protected override void OnStart() => FocusIcon(Scenes.Active.Name);

    void Enter(int index)
    {
        Slots[index].Open();
        // The highlight moves at once, without waiting for the opened scene to call SetUp or
        // FocusIcon.
        IconImageChange(index);
    }

    void IconImageChange(int newPosition)
    {
        var oldPosition = _footerSelectCursolController.CursorPosition;
        if (newPosition == oldPosition) return;
        // Either position may be NoSelectedButton, which must not index the list. Going from 1 to
        // -1 dims button 1, lights none and still passes -1 to the cursor.
        if (IsButton(oldPosition)) _highlights[oldPosition](false);
        if (IsButton(newPosition)) _highlights[newPosition](true);
        _footerSelectCursolController.CursorPosition = newPosition;
    }

    static bool IsButton(int position) => position is >= 0 and < SlotCount;

    sealed record Slot(string Name, string Key, string Icon, Action Open, string[] Scenes);
}
