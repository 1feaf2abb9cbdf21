using App.Avatar;
using App.Avatar.Controllers;
using App.Avatar.Models;
using App.Avatar.Service;
using App.Avatar.Thumbnail;
using static App.Common.ApiRequest;
using BuyableAvatar = App.BuyAvatarDialog.Models.AvatarItem;

namespace App.MissionScene.AvatarMissions.Apis;

/// <summary>
/// Turns the item codes that a mission names into outfits: the avatar master, first row of each item code, and how many of
/// each item the player holds. Fetched once a screen.
/// </summary>
public sealed class UserAvatars : Component
{
    public const string AvatarMasterAction = "avatar/mst";
    public const string UserItemAction = "item/list";

    Dictionary<string, int> _inventory = [];
    Dictionary<string, JsonDict> _avatarItems = [];

    public bool IsReady { get; private set; }
    public bool IsSucceeded { get; private set; }

    public IEnumerator Request()
    {
        (IsReady, IsSucceeded) = (false, false);
        var user = new ApiBatch(User.ItemList).Send();
        var master = new ApiBatch(Master.Avatar).Send();
        yield return Wait.Until(() => user.IsCompleted && master.IsCompleted);
        if (!user.IsSucceeded || !master.IsSucceeded) yield break;
        Fill(master.GetData(Master.Avatar), user.GetObject(User.ItemList).GetAsArray<JsonDict>("item_list"));
        (IsReady, IsSucceeded) = (true, true);
    }

    /// <summary>The first row of each item code wins; a row without one counts as "".</summary>
    public void Fill(IEnumerable<JsonDict> avatarRows, IEnumerable<JsonDict> itemRows)
    {
        _avatarItems = avatarRows.GroupBy(row => row.GetAsString("item_cd")).ToDictionary(group => group.Key, group => group.First());
        _inventory = itemRows.GroupBy(row => row.GetAsString("item_cd")).ToDictionary(group => group.Key, group => group.First().GetAsInt("item_count"));
    }

    public Option<(BuyableAvatar Avatar, int Count)> Find(string itemCode) =>
        _avatarItems.TryGetValue(itemCode, out var row)
            ? Option.Some((BuyableAvatar.Create(row), _inventory.GetValueOrDefault(itemCode)))
            : default;
}

/// <summary>
/// The avatar side of the mission screen: its services, the player's pieces and status, the outfit she stands in (the
/// initial outfit, which a cancel returns to), and saving a new one.
/// </summary>
public sealed class AvatarComponents : Component
{
    public AvatarResourceLoadService ResourceLoad { get; private set; } = null!;
    public PrefabsInstantiateService InstantiateService { get; private set; } = null!;
    public AvatarApiLoadService AvatarApi { get; private set; } = null!;
    public UserAvatars UserAvatars { get; private set; } = null!;
    public AvatarDataManager DataManager { get; private set; } = null!;
    public ChangeAvatar ChangeAvatarRequest { get; set; } = null!;

    public bool IsReady { get; private set; }

    public UserAvatarItem[] InitialAvatars { get; private set; } = [];

    /// <summary>Loads her pieces and status afresh and dresses the avatar in what she last saved.</summary>
    public IEnumerator Setup(AvatarController avatarEntity, AvatarController bgEntity, Vector3 position)
    {
        yield return ResourceLoad.LoadResource();
        ApiBatch? user = null, master = null;
        yield return AvatarApi.OnLoadAvatarApi((u, m) => (user, master) = (u, m), false);
        DataManager.UserStatus = new App.Avatar.Models.UserStatus(user!.GetObject(User.UserStatus));
        DataManager.SetAvatarMst(master!.GetData(Master.Avatar)
            .Select(row => new AvatarItem(row)).DistinctBy(item => item.AvatarItemCd).ToDictionary(item => item.AvatarItemCd));
        DataManager.SetAvatarList(user.GetObject(User.AvatarList), separateCopies: false);
        yield return LoadMyAvatar(avatarEntity, bgEntity);
        avatarEntity.Node.LocalPosition = position;
    }

    public IEnumerator LoadMyAvatar(AvatarController avatarEntity, AvatarController bgEntity)
    {
        foreach (var item in DataManager.UserAvatarList.Where(item => item.EquipFlg).ToList())
        {
            if (item.ItemCategoryCd == "mav_01") avatarEntity.SetAvatarId(item);
            else if (item.ItemCategoryCd == "rav_01") yield return bgEntity.LoadBgAvatarImg(item.AvatarItemCd);
        }
        avatarEntity.InitAvatarStatus(DataManager.GetDefaultMyAvatar(), true);
        InitialAvatars = [.. DataManager.GetEquipMyAvatar()];
        yield return avatarEntity.SetAvatarItemAll(InitialAvatars);
    }

    /// <summary>Saves what the avatar wears; the saved outfit becomes the one a cancel returns to.</summary>
    public IEnumerator ChangeAvatar(AvatarController entity)
    {
        yield return ChangeAvatarRequest.Request(DataManager, entity, AvatarApi);
        InitialAvatars = [.. DataManager.GetEquipMyAvatar()];
    }

    protected override void OnCreate()
    {
        ResourceLoad = Node.GetOrAdd<AvatarResourceLoadService>();
        DataManager = Node.GetOrAdd<AvatarDataManager>();
        AvatarApi = Node.GetOrAdd<AvatarApiLoadService>();
        InstantiateService = Node.GetOrAdd<PrefabsInstantiateService>();
        UserAvatars = Node.GetOrAdd<UserAvatars>();
    }

    protected override IEnumerator OnStartRoutine()
    {
        yield return UserAvatars.Request();
        IsReady = UserAvatars.IsReady;
    }
}

/// <summary>Captures the dressed avatar over her room's backdrop and saves the look as the player's own ("mav").</summary>
public sealed class ChangeAvatar : Component
{
    // The thumbnail frames her from head to knee, as the dress-up screen's does; the panel she is copied into stands low.
    public const float CaptureScale = 0.58f, CaptureY = -60;

    public ThumbnailCapture Capture { get; set; } = null!;
    public AvatarController CaptureBg { get; set; } = null!;
    public Node CapturePanel { get; set; } = null!;
    public PrefabsInstantiateService InstantiateService { get; set; } = null!;

    /// <summary>Without a backdrop worn, the picture is taken without one rather than not at all.</summary>
    public IEnumerator Request(AvatarDataManager manager, AvatarController controller, AvatarApiLoadService api)
    {
        if (manager.GetEquipBgAvatar() is { } backdrop) yield return CaptureBg.LoadBgAvatarImg(backdrop.AvatarItemCd);
        else CaptureBg.Node.SetActive(false);
        var copy = InstantiateService.InstantiateAvatarPrefabs(controller, CapturePanel);
        (copy.Node.LocalPosition, copy.Node.Rotation, copy.Node.LocalScale) =
            (new Vector3(0, 0, AvatarConfig.CaptureMyAvatarZ), 0, new(CaptureScale / AvatarFigures.RoomScale));
        copy.Node.Get<AvatarAnimeContoroller>()?.StopAnimation();
        copy.OpenEyes();
        var (full, half) = ("", "");
        yield return Capture.CreateImage(text => full = text);
        yield return Capture.CreateHalfImage(text => half = text);
        copy.Node.DestroyNow();
        CaptureBg.Node.SetActive(true);
        yield return api.OnSaveApi(
            manager.UserStatus.AvatarCharaCd, full, half, [.. manager.GetEquipAvatarList().Select(CreateParameter)], AvatarConfig.MyAvatarType);
    }

    /// <summary>One worn piece: its id and its placement cut to whole units toward zero.</summary>
    public static object? CreateParameter(UserAvatarItem item) => AvatarSceneBaseController.EquipPayload([item])[0];
}

/// <summary>Whether the player owns an outfit, and whether she wears it, from the edited list.</summary>
public readonly record struct WearingState(bool IsOwn, bool IsWearing)
{
    public static WearingState Create(AvatarDataManager manager, string avatarItemCode) =>
        manager.GetAvatarByAvatarItemCode(avatarItemCode) is { UserItemId: > 0 } item ? new(true, item.EquipFlg) : new(false, false);
}
