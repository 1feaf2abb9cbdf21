using App.Collection;
using App.Friend.FriendTop;
using App.Inventory;
using App.MyProfile;
using App.Panelmission;
using App.Ranking;
using R3;

namespace Halden.SceneManager.HeaderFooter;

/// <summary>The header's menu: the screens that have no button in the footer.</summary>
public sealed partial class MenuModalController : Modal
{
    public const string PrefabPath = "Global/Prefabs/MenuModal";

    static readonly Entry[] Entries =
    [
        new("ItemBox", "MENU_ITEM_BOX", "itembox", _ => ItemBoxSceneController.ChangeScene()),
        new("Friend", "MENU_FRIEND", "friend", _ => FriendTopSceneControl.ChangeScene(), badge => badge.TotalFriend),
        new("Letter", "MENU_LETTER", "letter", _ => CollectionLetterSceneController.ChangeScene(null, null)),
        new("Notice", "MENU_NOTICE", "notice", _ => NoticeScene.ChangeScene(null)),
        new("Collection", "MENU_COLLECTION", "collection", _ => CollectionTopSceneController.ChangeScene(null),
            badge => badge.Collection),
        new("WorldView", "MENU_WORLD_VIEW", "worldview", _ => WorldViewSceneController.ChangeScene(null)),
        new("ChangePartner", "MENU_CHANGE_PARTNER", "partner", menu => menu.OnTouchEndChangePartnerButton()),
        new("PanelMission", "MENU_PANEL_MISSION", "mission", _ => PanelmissionController.ChangeScene(),
            badge => badge.Panelmission),
        new("MyProfile", "MENU_MY_PROFILE", "profile", _ => MyProfileControl.ChangeScene(null)),
        new("Ranking", "MENU_RANKING", "ranking", _ => RankingSceneController.ChangeScene(0)),
        new("Movie", "MENU_MOVIE", "movie", _ => CollectionMovieSceneController.ChangeScene()),
        new("Barterstamp", "MENU_BARTER_STAMP", "stamp", _ => BarterstampSceneController.ChangeScene()),
        new("ConfigHelp", "MENU_CONFIG_HELP", "settings", _ => ConfigHelpScene.ChangeScene()),
    ];

    readonly List<(Badge Badge, Func<UserBadge, Observable<int>> Count)> _badges = [];

    public override void Show()
    {
        base.Show();
        CoreManager.Instance.UserBadge.RefreshRequest();
    }

    public void OnTouchEndChangePartnerButton()
    {
        if (PartnerChangeGuard.Allows()) ChangePartnerController.ChangeScene(null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scenes.ActiveChanged += CloseOnSceneChange;
        foreach (var (badge, count) in _badges)
        {
            count(CoreManager.Instance.UserBadge).DelayFrame(1).Subscribe(value => badge.SetText(value)).AddTo(this);
        }
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= CloseOnSceneChange;

    // The curtain is down, so there is nothing to fade; and input stays with the screen being entered.
    void CloseOnSceneChange(Scene former, Scene next)
    {
        Node.SetActive(false);
        ModalIsOpen = false;
    }

    sealed record Entry(
        string Name, string Key, string Icon, Action<MenuModalController> Open, Func<UserBadge, Observable<int>>? Count = null);
}
