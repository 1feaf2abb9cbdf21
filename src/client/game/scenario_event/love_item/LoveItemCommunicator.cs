using App.Event.ScenarioEvent.LoveItem.Models;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using static App.Common.GenericResourceLoader;
using ItemList = App.Event.ScenarioEvent.LoveItem.Models.ItemList;
using ShopItem = App.Event.ScenarioEvent.LoveItem.Models.ShopItem;
using UserStatus = App.Event.ScenarioEvent.LoveItem.Models.UserStatus;

namespace App.Event.ScenarioEvent;

/// <summary>
/// What the love item screen has loaded, shared by its pages and dialogs: the love items she holds and those on sale,
/// her balances and event points as the last answer left them, and what the finish dialogs' proceed button does.
/// </summary>
public sealed class Communicator
{
    public List<ItemList> itemList { get; } = [];
    public List<ShopItem> shopItem { get; } = [];
    public Dictionary<string, JsonDict> itemMst { get; } = [];
    public UserStatus userStatus { get; set; } = null!;
    public EventUserStatus eventUserStatus { get; set; } = null!;
    public Action proceedAction { get; set; } = () => { };
    public string proceedButtonText { get; set; } = "";
    public LetterMst letterMst { get; set; } = new([]);
    public StorySpecial specialStoryMst { get; set; } = new([]);
    public PresentDatabase PresentDatabase { get; } = new();

    /// <summary>Reads the screen again, then runs what it is given; a finish dialog runs it when it closes.</summary>
    public Action<Action?>? Reload { get; set; }

    public void UpdateUserStatusByItemUse(ItemUse use) =>
        (userStatus.minigamePoint, userStatus.scenarioEventParameter) = (use.MinigamePoint, use.ScenarioEventParameter);

    /// <summary>Free and paid gems keep their values; only the total comes back.</summary>
    public void UpdateUserStatusByShopBuyItem(ShopBuyitem reply) =>
        (userStatus.point, userStatus.gold, userStatus.minigamePoint, userStatus.scenarioEventParameter) =
        (reply.Point, reply.Gold, reply.MinigameP, reply.ScenarioEventParameter);

    public static IEnumerator LoadItemTexture(GenericResourceLoader loader, ItemList item) =>
        loader.LoadSprite<PackageTextureItem>(sprite => item.thumbnail = sprite, $"thumbnail/{item.itemCd}.png");

    public static IEnumerator LoadItemTexture(GenericResourceLoader loader, ShopItem item) =>
        loader.LoadSprite<PackageTextureItem>(sprite => item.thumbnail = sprite, $"thumbnail/{item.itemCd}.png");
}
