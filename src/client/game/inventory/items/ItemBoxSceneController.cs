using App.Event.CollectEvent;
using App.GachaScene;
using App.GradeUpTopScene.Controller;
using App.ItemBox;
using App.Shop.ItemShop;
using UserItem = App.ItemBox.Models.UserItem;
using App.StoryScene;
using static App.Common.ApiRequest;

namespace App.Inventory;

/// <summary>
/// The items the player holds, newest first, with what keeps each from being used now. A consumable is used here; any
/// other leads to the screen where it is spent. After a use the list comes back on the filter it had.
/// </summary>
public sealed partial class ItemBoxSceneController : Component
{
    public const string SceneName = "ItemBoxScene";

    Node _emptyText = null!;
    ItemBoxListViewController _listView = null!;
    ItemBoxSceneCommunicator _communicator = null!;
    ApiRequest _apiItemList = null!;
    GenericResourceLoader _resourceLoader = null!;
    CommonButton _filterButton = null!;
    int _filterIndex;
    UserItem? itemData;
    ScenarioBonusClaim? _scenarioBonus;

    [Entry(SceneName)]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public int FilterIndex => _filterIndex;

    public void UpdateListView(int filterIndex)
    {
        var (key, textKey) = ItemBoxConfig.ItemFilterCategory[Math.Clamp(filterIndex, 0, ItemBoxConfig.ItemFilterCategory.Length - 1)];
        var rows = key switch
        {
            "all" => _communicator.Rows,
            "other" => [.. _communicator.Rows.Where(row => !ItemBoxConfig.IsInAnyGroup(row.CategoryCd))],
            _ => _communicator.Rows.Where(row => ItemBoxConfig.IsInGroup(key, row.CategoryCd)).ToList(),
        };
        _filterIndex = filterIndex;
        _filterButton.ButtonText.Text = "FILTER_BUTTON_TEXT".Localize(textKey.Localize());
        _listView.ResetScrollBar();
        _listView.LoadData(rows);
        _emptyText.SetActive(rows.Count == 0);
    }

    public void OnFilterButton() => CountPicker.OpenLabels(
        [.. ItemBoxConfig.ItemFilterCategory.Select(filter => filter.TextKey.Localize())], _filterIndex, "FILTER", OnPickerButton);

    public void OnPickerButton(int buttonIndex, int index)
    {
        if (buttonIndex == 1) UpdateListView(index);
    }

    public void OnTransitionButton(UserItem row)
    {
        var dialog = ItemTransitionController.Create();
        dialog.Init(_resourceLoader, _communicator.ItemMst, _communicator.ItemList, row.ItemCd, OnTransitionSceneButton);
        dialog.Show();
    }

    public void OnConsumeButton(UserItem row)
    {
        itemData = row;
        var dialog = ItemConsumeController.Create();
        dialog.Init(
            _resourceLoader,
            _communicator.ItemMst,
            _communicator.ItemList,
            _communicator.UserStatus,
            _communicator.UserEventStatus,
            row.ItemCd,
            OnConsumeItemButton);
        dialog.Show();
    }

    public void OnConsumeItemButton(string itemCd, int count) => StartRoutine(ConsumeItem(itemCd, count));

    public IEnumerator ConsumeItem(string itemCd, int count)
    {
        UIManager.Instance.InputNG();
        // What the item would raise may have filled up while the dialog stood open: the server then refuses the use. Left to
        // the common notice, that refusal would be told as an unexpected fault and end at the title; the player is told
        // what happened instead, and the list is brought up to date to show why.
        var use = new ApiBatch(User.ItemUse, new() { ["item_cd"] = itemCd, ["item_count"] = count })
            .Recover(WWWRecoverbleError.Statuses.NotUseItemtError);
        yield return use;
        if (use.RecoverableError != null)
        {
            UIManager.Instance.InputOK();
            CommonMessageBox.Show("ITEM_CONSUME_REFUSED_TITLE", "ITEM_CONSUME_REFUSED_MESSAGE", CommonMessageBox.Type.Ok,
                Alignment.Center, CommonMessageBox.Localize.TitleAndMessage).OnSelected += _ => StartRoutine(ReloadList());
            yield break;
        }

        if (!use.IsSucceeded) yield break;
        _communicator.ItemUse = new ItemUse(use.GetObject(User.ItemUse));
        UIManager.Instance.InputOK();
        var finish = ItemConsumeFinishController.Create();
        finish.Init(count, _communicator.ItemMst, _communicator.ItemUse, OnFinishConsume);
        finish.Show();
    }

    public void OnFinishConsume() => StartRoutine(ReloadList());

    public IEnumerator ReloadList()
    {
        UIManager.Instance.InputNG();
        yield return _apiItemList.Request();
        if (!_apiItemList.IsSucceeded) yield break;
        _communicator.Initialize(_apiItemList);
        UpdateListView(_filterIndex);
        UIManager.Instance.InputOK();
        if (_scenarioBonus != null && itemData?.CategoryCd == ItemBoxConfig.CategoryCdScenarioEventParameterItem)
            yield return _scenarioBonus.Run();
    }

    /// <summary>Leads to where an item of that category is spent; a category without a place only closes the dialog.</summary>
    public void OnTransitionSceneButton(string itemCd)
    {
        var category = _communicator.ItemMst.GetByItemCd(itemCd)?.CategoryCd ?? "";
        var target = ItemBoxConfig.ItemTransitionScenes.FirstOrDefault(scene => scene.Value.Contains(category)).Key;
        switch (target)
        {
            case "StoryList":
                StorySceneController.ChangeScene();
                break;
            case "GachaTop":
                GachaTopController.ChangeScene(null);
                break;
            case "Barterstamp":
                BarterstampSceneController.ChangeScene(0, null);
                break;
            case "GradeUp":
                AppSceneManager.Instance.SetSceneHistory("CardTopScene");
                GradeUpTopController.ChangeScene();
                break;
            case "CollectEvent":
                UIManager.Instance.InputNG();
                new ApiBatch(User.UserStatusMin).Then(reply =>
                {
                    if (reply.IsSucceeded) SceneMove.MoveToDuringEvent(this, reply.Timestamp);
                });
                break;
        }
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut();
        yield return Wait.Until(() => _apiItemList.IsCompleted && _resourceLoader.IsCompleted);
        if (!_apiItemList.IsSucceeded) yield break;
        _communicator.Initialize(_apiItemList);
        _scenarioBonus = ScenarioBonusClaim.Prepare(_apiItemList, _resourceLoader, Node);
        UpdateListView(0);
        yield return MenuScreen.Reveal("ITEM_BOX_SCENE_TITLE");
    }

    public sealed record SceneParam(Action? cb);
}

/// <summary>The models of the item box's last answer, and its rows.</summary>
public sealed class ItemBoxSceneCommunicator
{
    public ItemMst ItemMst { get; private set; } = null!;
    public ItemList ItemList { get; private set; } = null!;
    public UserStatus UserStatus { get; private set; } = null!;
    public UserEventStatus UserEventStatus { get; private set; } = null!;
    public App.ItemBox.Models.User User { get; private set; } = null!;
    public ItemUse? ItemUse { get; set; }
    public List<UserItem> Rows { get; } = [];
    public bool IsReady { get; private set; }

    /// <summary>
    /// The rows in reverse of the server's order. Items out of their use period, items that are never listed and items that
    /// the master does not know are left out.
    /// </summary>
    public void Initialize(ApiRequest request)
    {
        IsReady = false;
        ItemList = new ItemList(request);
        var owned = ItemList.Items.Select(item => item.ItemCd).ToHashSet();
        ItemMst = new ItemMst(request.GetData(Master.Item).Where(row => owned.Contains(row.GetAsString("item_cd"))));
        UserStatus = new UserStatus(request.GetObject(ApiRequest.User.UserStatus));
        UserEventStatus = new UserEventStatus(request.GetObject(ApiRequest.User.UserEventStatus));
        User = new App.ItemBox.Models.User(UserStatus, UserEventStatus, request.Timestamp);
        Rows.Clear();
        foreach (var item in ItemList.Items)
        {
            if (ItemMst.GetByItemCd(item.ItemCd) is not { } master) continue;
            if (ItemBoxConfig.IgnoreCategoryCd.Contains(master.CategoryCd)) continue;
            if (request.Timestamp < master.UseStart || (master.UseEnd != 0 && master.UseEnd < request.Timestamp)) continue;
            Rows.Add(new UserItem(item, master, User));
        }

        Rows.Reverse();
        IsReady = true;
    }
}
