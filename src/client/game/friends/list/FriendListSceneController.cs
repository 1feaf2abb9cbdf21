using App.Friend.Common;
using App.Friend.FriendTop;
using App.Friend.Models;
using static App.Common.ApiRequest;

namespace App.Friend.FriendList;

/// <summary>The player's friends, to greet one or all of them for gold, to write to, and to sort.</summary>
public sealed partial class FriendListSceneController : FriendSceneBase
{
    const string SceneName = "FriendListScene";
    const int GreetOne = 0, GreetAll = 1;

    static readonly string[] GreetErrors = ["0115", "0305", "0306", "0301", "0321"];

    FriendListViewController _friendListViewController = null!;
    FriendListSingleGreetModal? _singleGreetModal;
    FriendListAllGreetModal? _allGreetModal;
    FriendListMessageModal? _messageModal;
    FriendListMenuControl? _menu;

    public FriendListSingleGreetModal SingleGreetModal => _singleGreetModal ??= FriendListSingleGreetModal.Place(this);

    public FriendListAllGreetModal AllGreetModal => _allGreetModal ??= FriendListAllGreetModal.Place(this);

    public FriendListMessageModal MessageModal => _messageModal ??= FriendListMessageModal.Place(this);

    public FriendListMenuControl Menu => _menu ??= FriendListMenuControl.Place(_friendListViewController);

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName);

    public void GreetAPIRequest(List<string> codes, Action<int, int> success, Dictionary<string, Action<WWWRecoverbleError>> error,
        Action done, bool isSummary)
    {
        var parameters = FriendList(codes);
        parameters["greeting_type"] = isSummary ? GreetAll : GreetOne;
        Request(User.FriendGreet, parameters, data => success(data.GetAsInt("before_gold"), data.GetAsInt("after_gold")), error, done);
    }

    public Dictionary<string, Action<WWWRecoverbleError>> GreetErrorHandlers() => Handlers(ErrorDialog.ShowByGreet, GreetErrors);

    /// <summary>A friend's greeting button: asks before greeting her alone.</summary>
    public sealed class FriendListGreetButton(FriendListSceneController root)
    {
        public void OnClick(FriendListCell cell)
        {
            UIManager.Instance.InputNG();
            root.StartRoutine(root.SingleGreetModal.ShowConfirm(cell.Model, root, UIManager.Instance.InputOK));
        }
    }

    /// <summary>A friend's message button: the dialog to write to her.</summary>
    public sealed class FriendListMessageButton(FriendListSceneController root)
    {
        public void OnClick(FriendListCell cell)
        {
            UIManager.Instance.InputNG();
            root.StartRoutine(root.MessageModal.ShowInput(cell.Model, root, UIManager.Instance.InputOK));
        }
    }

    /// <summary>The list's menu: its sort orders.</summary>
    public void OnClickFriendMenuButton() => Menu.Show();

    public void OnClickAllGreetButton()
    {
        var rows = _friendListViewController.Rows.Where(FriendListViewController.YetTodayGreetFilter).ToList();
        if (rows.Count == 0) return;
        UIManager.Instance.InputNG();
        StartRoutine(AllGreetModal.ShowConfirm(rows, this, UIManager.Instance.InputOK));
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([CardPackage]);
        FriendListEx? list = null;
        Request(User.FriendList, new JsonDict { ["friend_key"] = 1 }, data => list = new FriendListEx(data));
        yield return Wait.Until(() => list != null);
        yield return LoadAssets();
        _friendListViewController.LoadData(list!.Friends, this);
        if (list.Friends.Count == 0)
        {
            CommonMessageBox.ShowKeys("FRIEND_LIST_TITLE1", "FRIEND_LIST_TEXT1");
            UIManager.Instance.InputOK();
        }
        yield return Reveal("FRIEND_LIST_TITLE", FriendTopSceneControl.ChangeScene);
    }

    /// <summary>Shows the partner's name and the two buttons of a friend.</summary>
    sealed class FriendListCellFriendListUpdate : FriendListCellCustomUpdate
    {
        public override void PostUpdateContent(FriendListCell cell, FriendAssetsDatabase database)
        {
            cell.StatusValue.Text = database.FindChara(cell.Model.CharaCd).FilterdName();
            cell.MessageButton.Node.SetActive(true);
            cell.GreetButton.Node.SetActive(true);
        }
    }
}

/// <summary>The friends, newest first unless sorted otherwise, with their count against the limit.</summary>
public sealed class FriendListViewController : ListViewController<FriendInfoEx>
{
    List<FriendInfoEx> _listData = [];

    // Rows are bound a row ahead of the view, as in the other lists of players, so that their pictures have come by the
    // time they scroll into it.
    public FriendListViewController() => VisibleRectPadding = new Edges(0, FriendConfig.CellHeight);

    public FriendListSceneController _root { get; private set; } = null!;
    public CommonText _friendCountText { get; set; } = null!;
    public CommonButton _allGreetButton { get; set; } = null!;

    public IReadOnlyList<FriendInfoEx> Rows => _listData;

    public static bool YetTodayGreetFilter(FriendInfoEx row) => !row.GreetingFlg;

    public void LoadData(List<FriendInfoEx> listData, FriendListSceneController root)
    {
        (_listData, _root) = (listData, root);
        SortByFriendDate();
    }

    public void SortByFriendDate() => Sort(row => row.FriendDate);

    public void SortByPoint() => Sort(row => row.MinigamePoint);

    public void SortByLogin() => Sort(row => row.LastLogin);

    /// <summary>Binds the cells anew and returns to the top.</summary>
    public void Refresh()
    {
        UpdateContents();
        CachedScrollRect.VerticalPosition = 1;
    }

    protected override IReadOnlyList<FriendInfoEx> GetData() => _listData;

    protected override float CellHeightAtIndex(int index) => FriendConfig.CellHeight;

    protected override void OnUpdate()
    {
        _friendCountText.Text = string.Format(LanguageManager.Culture, "{0}/{1}", _listData.Count, FriendConfig.MaxFriendCount);
        _allGreetButton.Interactable = _listData.Any(YetTodayGreetFilter);
    }

    // OrderByDescending is stable: equal keys keep the order they had.
    void Sort(Func<FriendInfoEx, long> key)
    {
        _listData = [.. _listData.OrderByDescending(key)];
        Refresh();
    }
}
