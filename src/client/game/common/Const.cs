/*
 * Holds values that the client uses under one name: sound cues, game limits, tutorial steps, card
 * sizes, colours and resource paths. Simple values are compile-time constants, which C# copies
 * into the assemblies that use them, so a changed value reaches those only when they are rebuilt.
 * Lists and maps are static read-only fields, built once when the type is initialised. The
 * settings at the end are looked up at each access instead.
 */
namespace App.Common;

/// <summary>The fixed values that every feature shares. Keys and web addresses come from the settings.</summary>
public static class Const
{
    public const string ContentCode = "hld";
    public const string Platform_AppStore = "app";
    public const string Platform_GooglePlay = "gl";
    public const string Seprator = "/";
    public const string BDPCountryCode = "jp";
    public const string BDPPlatform = Platform_GooglePlay;
    public const string BDPContentCode = ContentCode;

    public const string CueSeetName_BUILDIN_SE = "BUILDIN_SE";
    public const string CueSeetName_BUILDIN_BGM = "BUILDIN_BGM";
    public const string CueSeetName_BUILDIN_VOICE = "BUILDIN_VOICE";
    public const string ButtonSePositive = "2067";
    public const string ButtonSeNegative = "2068";
    /// <summary>
    /// Joins cue sheet and cue name with a slash, giving "BUILDIN_SE/2067".
    /// BonusGetAnimationController builds its sound names in the same form, so a change of form has
    /// to be made in both places.
    /// </summary>
    public const string ButtonSeResourceNamePositive = $"{CueSeetName_BUILDIN_SE}/{ButtonSePositive}";
    public const string ButtonSeResourceNameNegative = $"{CueSeetName_BUILDIN_SE}/{ButtonSeNegative}";
    public const string CueSheetName_VOICE_STORY = "VOICE_STORY";
    public const string CueSheetPrefix_DOWNLOAD_BGM_MUSIC = "BGM_MUSIC_";
    public const string CueID_DOWNLOAD_BGM_MUSIC = "0";
    public const string SoundTypeBgm = "BGM";
    public const string SoundTypeSe = "SE";
    public const string SoundTypeMusic = "MUSIC";
    public static readonly IReadOnlyList<string> VoicePackagesNotRemove = ["VOICE_COMMON"];

    public const int FreeTicketRecoverOClock = 20;
    /// <summary>Hours that the server's clock is ahead of UTC.</summary>
    public const int TzOffset = 9;
    /// <summary>
    /// These three names are the keys of TimeTypeTerms, where each hour from 0 to 23 falls into
    /// just one band. Night needs two spans because it crosses midnight: hour 4 is night, 5 is
    /// morning, 10 is daytime and 17 is night again.
    /// </summary>
    public const string Morning = "morning";
    public const string DayTime = "daytime";
    public const string Night = "night";

    /// <summary>The hours of each band; the end is not included.</summary>
    public static readonly IReadOnlyDictionary<string, (int Start, int End)[]> TimeTypeTerms =
        new Dictionary<string, (int, int)[]> { [Morning] = [(5, 10)], [DayTime] = [(10, 17)], [Night] = [(0, 5), (17, 24)] };

    public const int MaxStaminaPoint = 100;
    public const int MaxLiveStaminaPoint = 5;
    public const int MaxDecks = 4;
    public const int MaxCardInADeck = 4;
    public const int MaxTension = 25;
    public const int PresentKeyAmount = 3;
    public const int MinFriendCount = 0;
    public const int MaxFriendCount = 50;
    public const int OneGreetAddGold = 20;
    public const int MinFriendMessageLength = 1;
    public const int MaxFriendMessageLength = 30;
    public const int PayOneTicketCount = 1;
    public const int PayTenTicketCount = 10;
    public const float TurnTimer = 1;
    public const float StandardDialogFadeOutSeconds = 0.2f;
    public const int MinorEulaVersion = 2017051513;

    public const int TutorialStartId = 1;
    public const int TutorialStoryEndId = 1007;
    public const int TutorialSkipId = 1100;
    public const int TutorialPartnerSelected = 1101;
    public const int TutorialEndId = 9999;

    /// <summary>
    /// Each of the two codes exists as a number and as text, so both forms must change together.
    /// They lie above MaxCharaCodeNo and so can't clash with a character numbered 1 to 12.
    /// </summary>
    public const int IntNoSelectCharaCode1 = 1000;
    public const int IntNoSelectCharaCode2 = 1001;
    public const string StrNoSelectCharaCode1 = "1000";
    public const string StrNoSelectCharaCode2 = "1001";
    public const string DefaultCharaCodeForCompanion = "1";
    public const int MinCharaCodeNo = 1;
    public const int MaxCharaCodeNo = 12;

    public const string EmptyCardCode = "";
    /// <summary>
    /// Card rarities start at 2 and match the indexes of RarityStrings: RaritySR is 4, and entry 4
    /// is "SR".
    /// </summary>
    public const int RarityN = 2;
    public const int RarityR = 3;
    public const int RaritySR = 4;
    public const int RaritySSR = 5;
    /// <summary>
    /// Item rarities run two below the card rarities, so they don't fit RarityStrings directly:
    /// ItemRaritySR is 2, where the list has "N".
    /// </summary>
    public const int ItemRarityN = 0;
    public const int ItemRarityR = 1;
    public const int ItemRaritySR = 2;
    public const int ItemRaritySSR = 3;
    /// <summary>
    /// The two blank entries keep the list in line with the card rarities; dropping them would
    /// shift the names.
    /// </summary>
    public static readonly IReadOnlyList<string> RarityStrings = ["", "", "N", "R", "SR", "SSR"];

    /// <summary>
    /// The numbered love points become letters: love_p1 is point A and love_p2 is point B. An
    /// unknown target makes the indexer throw, so a caller that can meet one needs TryGetValue.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> ItemEffectTargetToLocalizeKey = new Dictionary<string, string>
    {
        ["stamina_p"] = "STAMINA_POINT",
        ["minigame_p"] = "MINIGAME_POINT",
        ["love_p1"] = "LOVE_POINT_A",
        ["love_p2"] = "LOVE_POINT_B",
        ["event_parameter"] = "SCENARIO_EVENT_EVENT_PARAMETER",
        ["room_avatar_max"] = "ROOM_AVATAR_MAX",
        ["live_stamina_point"] = "LIVE_EVENT_STAMINA_POINT",
    };

    public const int MiddleCardWidth = 560;
    public const int MiddleCardHeight = 768;
    public const int ItemShopDoubleLongHeight = 340;
    public const int ItemShopLongHeight = 280;
    public const int ItemShopShortHeight = 230;

    /// <summary>
    /// Colours are written with three, six or eight hex digits, so the code that parses them has to
    /// accept all three lengths.
    /// </summary>
    public const string TextNomalLight = "#fff";
    public const string TextNomalDark = "#461701";
    public const string TextAccentLight = "#fde0a2";
    public const string TextAccentDark = "#bf0202";
    public const string TextAccentDark2 = "#9129d4";
    public const string TabTextNomalOn = "#800240";
    public const string TabTextNomalOff = "#490628";
    public const string TextStoryColor = "#4d382d";
    public const string TextBlackShadowColor = "#00000080";
    public const string TextWhiteShadowColor = "#ffffff80";
    public const string ButtonPressedDark = "#c7c7c7ff";
    public const string ButtonDisabledDark = "#9e9e9eff";
    public const string ButtonPressedLight = "#c7c7c7ff";
    public const string ButtonDisabledLight = "#ffffff80";
    public const string ThumbnailMaskedColor = "#42488AFF";
    public const string DetailsCardMaskedColor = "#6B75B7FF";
    public const string CategoryIconDisableColorCode = "#8C8C8C8C";
    public const string ModalBackgroundColorCode = "#292456D6";

    public const string TicketThumbnailPath = "/thumbnail/nml_010_001.png";
    public const string DiaThumbnailPath = "/thumbnail/freegem_001_001.png";
    /// <summary>
    /// Unlike the two thumbnails above, this path has neither a leading slash nor a file extension.
    /// </summary>
    public const string DefaultAvatarThumbnailImage = "Avatar/Textures/HLD_myavatar_thumbnail_default";

    /// <summary>The built-in picture for each icon file that an advertisement may name.</summary>
    public static readonly IReadOnlyDictionary<string, string> AdvertiseContentIcon = new[] { "001", "002", "05", "06", "07" }
        .Select(number => $"HLD_icon_function_addcharacter_{number}")
        .ToDictionary(name => $"{name}.png", name => $"StoryAdvertise/Textures/{name}");

    public static readonly IReadOnlyList<string> DontFinishSceneByBackKey = ["DownLoadingScene"];

    public const string ContactusUnidentifiedUserId = "unidentified_user";

    /// <summary>
    /// Looked up when called, not at type initialisation, so the constants and tables above can be
    /// used before Host.Current is available.
    /// </summary>
    public static string BDPKey => Host.Current.Setting("portal.app_key");

    /// <summary>A format: the player's contact identity goes in as {0}.</summary>
    public static string ContactusURL => Host.Current.Setting("support.contact_url");
    public static string ContactusMinorityURL => Host.Current.Setting("support.minors_url");

    /// <summary>The text to post, escaped, is appended to it.</summary>
    public static string TwitterPostingURL => Host.Current.Setting("share.url");

    /// <summary>The key, shared with the server, that enciphers the community portal's identifiers.</summary>
    public static string GetK() => Host.Current.Setting("portal.secret");
}
