using R3;

namespace Halden.SceneManager.HeaderFooter;

/// <summary>The header's menu: the screens that have no button in the footer.</summary>
public sealed partial class MenuModalController : Modal
{
    public const string PrefabPath = "Global/Prefabs/MenuModal";

    static readonly Entry[] Entries =
    [
        new("ItemBox", "MENU_ITEM_BOX", "itembox", _ => GameEntries.ItemBox(null)),
        new("Friend", "MENU_FRIEND", "friend", _ => GameEntries.FriendTop(), badge => badge.TotalFriend),
        new("Letter", "MENU_LETTER", "letter", _ => GameEntries.CollectionLetter(null, null)),
        new("Notice", "MENU_NOTICE", "notice", _ => GameEntries.Notice(null)),
        new("Collection", "MENU_COLLECTION", "collection", _ => GameEntries.CollectionTop(null),
            badge => badge.Collection),
        new("WorldView", "MENU_WORLD_VIEW", "worldview", _ => GameEntries.WorldView(null)),
        new("ChangePartner", "MENU_CHANGE_PARTNER", "partner", menu => menu.OnTouchEndChangePartnerButton()),
        new("PanelMission", "MENU_PANEL_MISSION", "mission", _ => GameEntries.Panelmission(-1, null),
            badge => badge.Panelmission),
        new("MyProfile", "MENU_MY_PROFILE", "profile", _ => GameEntries.MyProfile(null)),
        new("Ranking", "MENU_RANKING", "ranking", _ => GameEntries.Ranking(0)),
        new("Movie", "MENU_MOVIE", "movie", _ => GameEntries.CollectionMovie(null)),
        new("Barterstamp", "MENU_BARTER_STAMP", "stamp", _ => GameEntries.Barterstamp(0, null)),
        new("ConfigHelp", "MENU_CONFIG_HELP", "settings", _ => GameEntries.ConfigHelp(null)),
    ];

    readonly List<(Badge Badge, Func<UserBadge, Observable<int>> Count)> _badges = [];
    bool _badgesBound;

    public override void Show()
    {
        base.Show();
        UpdateBadgeCount();
        CoreManager.Instance.UserBadge.RefreshRequest();
    }

    public void OnTouchEndChangePartnerButton()
    {
        if (PartnerChangeGuard.Allows()) GameEntries.ChangePartner(null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scenes.ActiveChanged += CloseOnSceneChange;
    }

    /// <summary>From the first opening on, the three counts follow the player's badges for as long as the menu lives.</summary>
    void UpdateBadgeCount()
    {
        if (_badgesBound) return;
        _badgesBound = true;
        foreach (var (badge, count) in _badges)
        {
            count(CoreManager.Instance.UserBadge).DelayFrame(1).Subscribe(value => badge.SetText(value)).AddTo(this);
        }
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= CloseOnSceneChange;

    // Put away at once rather than faded: the curtain is down, and the end of a fade would free input in the middle of
    // the next screen's start, before that screen has opened its curtain.
    void CloseOnSceneChange(Scene former, Scene next)
    {
        Node.SetActive(false);
        ModalIsOpen = false;
    }

    sealed record Entry(
        string Name, string Key, string Icon, Action<MenuModalController> Open, Func<UserBadge, Observable<int>>? Count = null);
}
