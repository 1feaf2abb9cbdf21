/*
 * Maps screens to the code of the music they play, as strings that MusicManager.PlaySound can look
 * up in the sound master. Most screens are aliases of one of three shared themes, while a few have
 * a track of their own. Story lists go by character instead, through a dictionary whose empty
 * entries a caller has to check for before playing.
 */
namespace App.Common;

/// <summary>The sound code of each screen's music.</summary>
public static class BgmSoundCd
{
    public const string Title = "1001";
    public const string DownLoading = "1002";
    /// <summary>
    /// 1031 and 1045 lie past 1027, the last value of BuildinBgmSheet.BgmSheetAndCueName, so that
    /// enum has no name for these two.
    /// </summary>
    public const string GachaAnimationCard2 = "1031";
    public const string GachaAnimationCard1 = "1045";

    /// <summary>
    /// Screens with the same code share unbroken music: going from ShopTop to GachaTop asks for
    /// 1023 twice, and MusicManager skips the second request while that track still plays, unless
    /// told to restart. To give one screen its own track, replace its alias here; changing the
    /// theme moves them all.
    /// </summary>
    public const string ItemBoxTop = MenuTheme;
    public const string PresentBox = MenuTheme;
    public const string ConfigHelp = MenuTheme;
    public const string NameEntry = MenuTheme;
    public const string ShopTop = MenuTheme;
    public const string ShopOther = MenuTheme;
    public const string GachaTop = MenuTheme;
    public const string GachaResult = MenuTheme;
    public const string GachaOther = MenuTheme;
    public const string FriendTop = MenuTheme;
    public const string FriendSearch = MenuTheme;
    public const string FriendList = MenuTheme;
    public const string FriendApplovalPending = MenuTheme;
    public const string FriendApplicate = MenuTheme;
    public const string FriendHistory = MenuTheme;
    public const string FriendBlackList = MenuTheme;
    public const string Notice = MenuTheme;
    public const string ChangePartner = MenuTheme;
    public const string LoginBonus = MenuTheme;
    public const string TakeOver = MenuTheme;
    public const string Panelmission = MenuTheme;
    public const string Ranking = MenuTheme;
    public const string EventTop = MenuTheme;
    public const string MinigameTop = MenuTheme;
    public const string MinigamePlay = MenuTheme;
    public const string MinigameResult = MenuTheme;
    public const string MinigameHistory = MenuTheme;
    public const string Barterstamp = MenuTheme;
    public const string CardTop = MenuTheme;
    public const string CardDeckOrganizeTop = MenuTheme;
    public const string CardGradeUpTop = MenuTheme;
    public const string CardList = MenuTheme;
    public const string CompleteTicket = MenuTheme;
    public const string PrologueStroy = MenuTheme;
    public const string ParameterMission = MenuTheme;
    public const string AvatarMission = MenuTheme;
    public const string MissionClear = MenuTheme;

    /// <summary>
    /// WorldView and Movie belong to this group too, despite their names. Coming here from a menu
    /// screen changes the code from 1023 to 1024, so the music does change.
    /// </summary>
    public const string CollectionTop = CollectionTheme;
    public const string CollectionSavedStory = CollectionTheme;
    public const string CollectionStill = CollectionTheme;
    public const string CollectionCard = CollectionTheme;
    public const string CollectionLetter = CollectionTheme;
    public const string CollectionStrategyChara = CollectionTheme;
    public const string CollectionDictionary = CollectionTheme;
    public const string CollectionDictionaryStatus = CollectionTheme;
    public const string CollectionAudio = CollectionTheme;
    public const string CollectionMinitalk = CollectionTheme;
    public const string WorldView = CollectionTheme;
    public const string Movie = CollectionTheme;

    /// <summary>
    /// The avatar draw takes this theme, unlike the two card draws with their own tracks and the
    /// other gacha screens, which stay on the menu theme.
    /// </summary>
    public const string Avatar = DressingTheme;
    public const string GachaAnimationAvatar = DressingTheme;
    public const string Profile = DressingTheme;

    /// <summary>
    /// The aliases above may refer to this before it is declared, since constants are resolved at
    /// compile time. For the same reason, an assembly that uses one keeps the old code until it is
    /// rebuilt.
    /// </summary>
    public const string MenuTheme = "1023";
    const string CollectionTheme = "1024";
    const string DressingTheme = "1025";

    /// <summary>The music of each character's story list; empty for one who has none.</summary>
    public static readonly IReadOnlyDictionary<string, string> StoryList = new Dictionary<string, string>
    {
        ["1"] = "1012",
        ["2"] = "1015",
        ["3"] = "",
        ["4"] = "",
        ["5"] = "1018",
        ["6"] = "",
        ["7"] = "1021",
        ["8"] = "",
        ["9"] = "",
        ["10"] = "",
        ["11"] = "",
        ["12"] = "",
    };
}
