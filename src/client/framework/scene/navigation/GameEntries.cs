namespace Halden.SceneManager;

/// <summary>
/// The game's screens and services that the framework's own parts lead to: the footer, the menu, links, the title and the
/// download screen. The framework cannot see the game, so the game marks each opener with <c>[Entry]</c> of the name here;
/// a test checks that every one is found and takes the shape given.
/// </summary>
public static class GameEntries
{
    public static Action<Action?> MyPage => Entries.Get<Action<Action?>>("MyPageScene");
    public static Action<Action?> EventTop => Entries.Get<Action<Action?>>("EventTopScene");
    public static Action<Action?> Shop => Entries.Get<Action<Action?>>("ShopScene");
    public static Action<Action?> ItemShop => Entries.Get<Action<Action?>>("ItemShopScene");
    public static Action CardTop => Entries.Get<Action>("CardTopScene");
    public static Action<Action?> Gacha => Entries.Get<Action<Action?>>("GachaScene");
    public static Action<Action?> ItemBox => Entries.Get<Action<Action?>>("ItemBoxScene");
    public static Action FriendTop => Entries.Get<Action>("FriendTopScene");
    public static Action<Action?, string?> CollectionLetter => Entries.Get<Action<Action?, string?>>("CollectionLetterScene");
    public static Action<Action?> Notice => Entries.Get<Action<Action?>>("NoticeScene");
    public static Action<Action?> CollectionTop => Entries.Get<Action<Action?>>("CollectionTopScene");
    public static Action<Action?> CollectionMovie => Entries.Get<Action<Action?>>("CollectionMovieScene");
    public static Action<string, Action?> CollectionDictionaryStatus =>
        Entries.Get<Action<string, Action?>>("CollectionDictionaryStatusScene");
    public static Action<Action?> WorldView => Entries.Get<Action<Action?>>("WorldViewScene");
    public static Action<int, Action?> Panelmission => Entries.Get<Action<int, Action?>>("PanelmissionScene");
    public static Action<Action?> MyProfile => Entries.Get<Action<Action?>>("MyProfileScene");
    public static Action<int> Ranking => Entries.Get<Action<int>>("RankingScene");
    public static Action<int, Action?> Barterstamp => Entries.Get<Action<int, Action?>>("BarterstampScene");
    public static Action<Action?> ConfigHelp => Entries.Get<Action<Action?>>("ConfigHelpScene");
    public static Action<Action?> ChangePartner => Entries.Get<Action<Action?>>("ChangePartnerScene");
    public static Action<Action?> TakeOver => Entries.Get<Action<Action?>>("TakeOverScene");
    public static Action NameEntry => Entries.Get<Action>("NameEntryScene");
    public static Action<int> PrologueStory => Entries.Get<Action<int>>("PrologueStoryScene");

    /// <summary>Starts what follows the events for the whole session, once the framework is up.</summary>
    public static Action StartEvents => Entries.Get<Action>("EventManager");
}
