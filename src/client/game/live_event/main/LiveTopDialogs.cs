using System.Globalization;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;
using Combination = App.Event.LiveEvent.Common.Models.LiveEventMst.LiveEvent.VoltageParameterInfo.Combination;

namespace App.Event.LiveEvent.Main;

/// <summary>The cards outside the deck that back it up, and the share of their strength that counts.</summary>
public sealed class ConfirmSupportMemberModal : Modal
{
    public const string TemplatePath = "LiveEvent/Prefabs/ConfirmSupportMemberModal";
    const float CardSize = 150;

    CommonText _lead = null!;
    Node _grid = null!, _notice = null!, _memberArea = null!;

    public ConfirmSupportMemberModal() => IsAutoCloseWithDestroyEnable = true;

    public static void Open(IReadOnlyCollection<LiveChara> charas, float voltageRate, CardThumbnailLoader thumbnailLoader)
    {
        if (ForemostCanvasController.Instance is not { } canvas) return;
        UIManager.Instance.InputNG();
        var modal = canvas.InstantiateModal<ConfirmSupportMemberModal>(TemplatePath);
        canvas.StartRoutine(modal.Load(charas, voltageRate, thumbnailLoader));
    }

    IEnumerator Load(IReadOnlyCollection<LiveChara> charas, float rate, CardThumbnailLoader thumbnailLoader)
    {
        var textures = new Dictionary<string, Texture?>();
        foreach (var chara in charas.Where(chara => chara.IsValid))
            yield return thumbnailLoader.Load(texture => textures[chara.Master!.CardCd] = texture, chara.Master!.CardCd);
        Setup(charas, rate, textures);
        Show();
        UIManager.Instance.InputOK();
    }

    public void Setup(IReadOnlyCollection<LiveChara> charas, float rate, IReadOnlyDictionary<string, Texture?> textures)
    {
        _notice.SetActive(charas.Count == 0);
        _memberArea.SetActive(charas.Count > 0);
        foreach (var chara in charas)
        {
            var view = LiveTopCardView.Build(CardSize);
            _grid.Add(view.Node);
            view.Setup(LiveTopCardView.CardKind.Normal, textures.GetValueOrDefault(chara.Master?.CardCd ?? ""), chara.HasSpecialEffect,
                (long)chara.Parameter);
        }
        _lead.Text = "LIVE_EVENT_TOP_SUPPORT_MEMBER_MODAL_LEAD".Localize((int)(rate * 100));
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ConfirmSupportMemberModal>("LIVE_EVENT_TOP_SUPPORT_MEMBER_MODAL_TITLE", modal => Kit.Column(
        modal._notice = Kit.EmptyNote("LIVE_EVENT_TOP_SUPPORT_MEMBER_MODAL_NONE").Hidden(),
        modal._memberArea = Kit.Column(
            modal._lead = Kit.Label(TextTypeStatus.Paragraph).Named("Lead"),
            modal._grid = Kit.Row().Gap(16).Named("Members")).Gap(20),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close)).Gap(28));
}

/// <summary>The event's combinations of members, those that the line-up completes marked.</summary>
public sealed class ConfirmCombinationModal : Modal
{
    public const string TemplatePath = "LiveEvent/Prefabs/ConfirmCombinationModal";

    Node _list = null!, _none = null!;

    public ConfirmCombinationModal() => IsAutoCloseWithDestroyEnable = true;

    public static void Open(IReadOnlyList<Combination> combinations, CharaMst charaMst, IReadOnlyList<Combination> activeCombinations)
    {
        if (ForemostCanvasController.Instance is not { } canvas) return;
        var modal = canvas.InstantiateModal<ConfirmCombinationModal>(TemplatePath);
        modal.Setup(combinations, charaMst, activeCombinations);
        modal.Show();
    }

    public void Setup(IReadOnlyList<Combination> combinations, CharaMst charaMst, IReadOnlyList<Combination> activeCombinations)
    {
        _none.SetActive(combinations.Count == 0);
        foreach (var combination in combinations)
            _list.Add(CombinationCell(combination, charaMst, activeCombinations.Any(active => active.Name == combination.Name)));
    }

    /// <summary>The members' names in a row, a centred dot between each; a member the master lacks is left out.</summary>
    static Node CombinationCell(Combination combination, CharaMst charaMst, bool isCombi)
    {
        var names = combination.CharaCdList.Select(code => charaMst.GetByCharaCd(code)?.CharaFullName).OfType<string>();
        var badge = Kit.Chip("LIVE_EVENT_TOP_COMBINATION_ACTIVE", Theme.PinkPill).Named("Active");
        badge.SetActive(isCombi);
        return Kit.Column(
                Kit.Row(Kit.Label(size: 28).Bold().OneLine().Align(Alignment.Left).Grow().Set(text => text.Text = combination.Name), badge).Gap(8),
                Kit.Label(size: 22).Align(Alignment.Left).Set(text => text.Text = string.Join("NAKAGURO_MESSAGE".Localize(), names)),
                Kit.Label(size: 22).Bold().OneLine().Align(Alignment.Left).Tinted(Theme.Pink).Set(text => text.Text = combination.CombinationText))
            .Gap(6).Pad(new Edges(20, 14)).Backed(isCombi ? Theme.SelectedCard : Theme.Card).Named("CombinationCell");
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ConfirmCombinationModal>("LIVE_EVENT_TOP_COMBINATION_MODAL_TITLE", modal => Kit.Column(
        modal._none = Kit.EmptyNote("LIVE_EVENT_TOP_COMBINATION_MODAL_NONE").Hidden(),
        Kit.Scroll(modal._list = Kit.Column().Gap(12).Named("Combinations")).TallUpTo(700),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close)).Gap(24));
}

/// <summary>
/// The live stamina: how much the player has, and the throat drops she holds to get it back. A drop used is counted by
/// the server; the dialog reports the new amount.
/// </summary>
public sealed class LiveSpRecovery : Modal
{
    public const string TemplatePath = "LiveEvent/Prefabs/LiveSpRecovery";
    public const string DropItemCd = "nml_014_001";

    CommonText _current = null!, _held = null!, _lead = null!, _price = null!;
    CommonButton _useButton = null!, _buyButton = null!;
    string _shopItemCd = "";
    Action<int> _recovered = _ => { };
    Action? _onCancel;
    LiveEventMst.LiveEvent _live = null!;
    bool _used;

    public LiveSpRecovery() => IsAutoCloseWithDestroyEnable = true;

    public static void Open(LiveEventMst.LiveEvent live, LiveUserStatus status, Action<int> recovered, int minimum = 0, Action? onCancel = null)
    {
        if (ForemostCanvasController.Instance is not { } canvas) return;
        var modal = canvas.InstantiateModal<LiveSpRecovery>(TemplatePath);
        (modal._live, modal._recovered, modal._onCancel) = (live, recovered, onCancel);
        canvas.StartRoutine(modal.Load(status.LiveStaminaP, minimum));
    }

    IEnumerator Load(int stamina, int minimum)
    {
        UIManager.Instance.InputNG();
        var items = new ApiBatch(ApiRequest.User.ItemList).And(ApiRequest.User.UserStatus);
        var shop = new ApiBatch(ApiRequest.Master.ShopItem);
        yield return Wait.All(items, shop);
        var offer = shop.GetData(ApiRequest.Master.ShopItem).FirstOrDefault(row => row.GetAsString("item_cd") == DropItemCd);
        _shopItemCd = offer?.GetAsString("shop_item_cd") ?? "";
        var price = offer?.GetAsLong("point_price") ?? 0;
        var gems = items.IsSucceeded ? items.GetObject(ApiRequest.User.UserStatus).GetAsLong("point") : 0;
        _price.Text = "LIVE_EVENT_SP_RECOVERY_PRICE".Localize(price.ToString("N0", CultureInfo.InvariantCulture), gems.ToString("N0", CultureInfo.InvariantCulture));
        _buyButton.Interactable = offer != null && gems >= price && stamina < LiveUserStatus.MaxLiveStaminaPoint;
        var held = items.IsSucceeded
            ? items.GetObject(ApiRequest.User.ItemList).GetAsArray<JsonDict>("item_list")
                .Where(row => row.GetAsString("item_cd") == DropItemCd).Sum(row => row.GetAsLong("item_count"))
            : 0;
        _current.Text = "LIVE_EVENT_SP_RECOVERY_CURRENT".Localize(stamina, LiveUserStatus.MaxLiveStaminaPoint);
        _held.Text = "LIVE_EVENT_SP_RECOVERY_HELD".Localize(held.ToString("N0", CultureInfo.InvariantCulture));
        _lead.Text = minimum > stamina ? "LIVE_EVENT_SP_RECOVERY_SHORT".Localize(minimum) : "LIVE_EVENT_SP_RECOVERY_LEAD".Localize();
        _useButton.Interactable = held > 0 && stamina < LiveUserStatus.MaxLiveStaminaPoint;
        SetCloseEndCallback(() =>
        {
            if (!_used) _onCancel?.Invoke();
        });
        Show();
        UIManager.Instance.InputOK();
    }

    void Use() => StartRoutine(Recover(new ApiBatch(ApiRequest.User.ItemUse, new JsonDict { ["item_cd"] = DropItemCd, ["item_count"] = 1 })));

    /// <summary>Bought with gems, a drop is used at once.</summary>
    void Buy() => StartRoutine(Recover(new ApiBatch(ApiRequest.User.ShopBuyItem,
        new JsonDict { ["shop_item_cd"] = _shopItemCd, ["buy_count"] = 1, ["buy_type"] = GemsBuyType })));

    const int GemsBuyType = 1;

    IEnumerator Recover(ApiBatch use)
    {
        UIManager.Instance.InputNG();
        use.And(ApiRequest.User.LiveUserStatus, new JsonDict { [ApiRequest.EventCd] = _live.LiveEventCd });
        yield return use;
        UIManager.Instance.InputOK();
        if (!use.IsSucceeded) yield break;
        _used = true;
        var stamina = new LiveUserStatus(use.GetObject(ApiRequest.User.LiveUserStatus)).LiveStaminaP;
        Close();
        _recovered(stamina);
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<LiveSpRecovery>("LIVE_EVENT_SP_RECOVERY_TITLE", modal => Kit.Column(
        modal._lead = Kit.Label(TextTypeStatus.Paragraph).Named("Lead"),
        Kit.Row(
            Kit.Icon("stamina", 40, Theme.Pink),
            modal._current = Kit.Label(size: 30).Bold().OneLine().Named("CurrentSp")).Gap(8),
        modal._held = Kit.Label(size: 24).OneLine().Named("HeldDrops"),
        modal._useButton = Kit.Button("LIVE_EVENT_SP_RECOVERY_USE", ButtonLook.Normal, modal.Use).Wide(420).Named("UseDropButton"),
        modal._price = Kit.Label(size: 22).OneLine().Named("DropPrice"),
        modal._buyButton = Kit.Button("LIVE_EVENT_SP_RECOVERY_BUY", ButtonLook.Gold, modal.Buy).WithIcon("gem").Wide(420).Named("BuyDropButton"),
        Kit.Button("CANCEL", ButtonLook.Negative, modal.Close).Wide(240))
        .Gap(20));
}
