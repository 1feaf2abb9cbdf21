using Halden.Server;

namespace Halden.Driver;

/// <summary>A stretch of the game that a player can see through from wherever it was left.</summary>
/// <param name="Name">What the report calls it.</param>
/// <param name="Start">The shared steps that lead up to it, or "new".</param>
/// <param name="Progress">How far the account has come. This never falls.</param>
/// <param name="Goal">The progress at which it is over.</param>
/// <param name="Controls">
/// The player taps the first of these that is on the screen (see <see cref="Spot.Is"/>). <c>A+B</c> is an A that shows a
/// part B; <c>A!text</c> is an A while no text on the screen holds that text; <c>~A</c> drags an A up, as a list is
/// dragged to bring up what lies below its fold.
/// </param>
/// <param name="Setup">Steps after the start that make the account ready for it.</param>
/// <param name="Ends">The scenes where a monkey that follows it stops and looks around.</param>
sealed record Errand(
    string Name, string Start, Func<Player, long> Progress, long Goal, string[] Controls, string[]? Setup = null, string[]? Ends = null)
{
    static readonly string[] Title = ["Attention1", "Attention2", "TEAM_OF_SERVICE_AGREE", "BackgroundStart"];
    static readonly string[] Reading = ["YES", "Answer1", "StoryDriver"];

    public static readonly Errand FirstUse = new("first-use", "new", Tutorial, 1101,
    [
        .. Title, "NAME_COMPLETE_START", "NAME_CONFIRM_ACCEPT", "DECIDE", "PROLOGUE_USAGE_START", "PROLOGUE_RESUME",
        "PROLOGUE_CHOOSE_PARTNER", "PrologueNext", .. Reading, "OutlinePromptClose", "Confirm", "ChangeChara", "Chara1",
        "Next", "GoToMypage", "OK", "MOVIE_SKIP",
    ]);

    public static readonly Errand Download = new("download", "past-tutorial", _ => 0, 0, [.. Title, "OK"]);

    public static readonly Errand Story = new("story", "home", Tickets, 12,
        [.. Title, "Ok", "ResultNext", .. Reading, "LatestMark", "StoryButton", "MyPageButton"]);

    public static readonly Errand GradeUp = new("grade-up", "home", Grades, 3,
        [.. Title, "OK", "TouchScreen", "GRADE_UP_BUTTON", "Card4011", "GRADE_UP_TOP_TITLE", "CardButton"], ["include hand"]);

    public static readonly Errand GemPurchase = new("gem-purchase", "home", GemsGranted, 1,
        [.. Title, "OK", "\"購入する\"", "\"¥1,960\"", "GemShopButton"],
        ["tap #GemShopButton", "await scene GemShopScene", "include age-gate", "tap #MyPageButton", "await scene MyPageScene"]);

    public static readonly Errand Lottery = new("lottery", "home", player => 20 - player.Get<Wallet>().GachaPoints, 10,
        [.. Title, "OK", "GachaOk", "AllTap", "SkipButton", "TentimeGachaButton", "GachaButton"],
        ["server set Wallet.GachaPoints 20"]);

    public static readonly Errand PresentReceipt = new("present-receipt", "home", BoxEmptied, 1,
        [.. Title, "ReceiveButton", "OK", "ReceiveAllButton!ありません", "Tabs/0+Badge", "Tabs/1+Badge", "Tabs/2+Badge", "PresentButton"],
        ["server gift \"login_gold\"", "server gift \"login_lemonade\" 2 limited", "server gift \"card_2011\""]);

    /// <summary>The way back to an event's hub from the home screen, where a start leads: its banner lies below the fold.</summary>
    static string[] ToEvent(string banner) => [$"\"{banner}\"", "~BannerCell", "EventButton"];

    public static readonly Errand TouchGameTouch = new("touch-game-touch", "home+collect-entered", StarsUsed, 120,
    [
        .. Title, "OK", "IntroductionOk", "GuideNext", "GuideOk", "RewardOk", "Marker1", "Marker2", "Marker3", "Marker4", "Marker5",
        "TouchGameButton", .. ToEvent("収集イベント開催中"),
    ]);

    public static readonly Errand LiveResult = new("live-result", "live-home", Lives, 1,
    [
        .. Title, "OK", "Stage_quay", "\"ゲスト\"", "StartButton", "TouchScreen", "TouchArea", "LiveButton",
        .. ToEvent("ステージを選んでライブに挑戦"),
    ]);

    /// <summary>The errands that end, which the kills play through.</summary>
    public static readonly Errand[] All =
        [FirstUse, Download, Story, GradeUp, GemPurchase, Lottery, PresentReceipt, TouchGameTouch, LiveResult];

    /// <summary>
    /// The friend screens lie three taps deep behind the menu, and the block list behind a dialog of the friend list, so
    /// chance seldom gets there. Nothing is stored by a visit, so this errand is never over: it goes round them.
    /// </summary>
    public static readonly Errand Friends = new("friends", "home", _ => 0, long.MaxValue,
        ["OK", "BLACKLIST_TITLE", "FriendMenu", "FRIEND_TOP_LIST", "FriendButton", "MenuButton"]);

    /// <summary>
    /// The ways to the events' hubs: from the home screen they lie behind the event list's banners, below its fold, and
    /// chance seldom drags the list and taps the right one.
    /// </summary>
    public static readonly Errand[] Visits =
    [
        Visit("collect", "収集イベント開催中", "EventCollectEventMypageScene", "EventCollectEventChangePartnerScene"),
        Visit("scenario", "シナリオイベント開催中", "EventScenarioEventMypageScene", "EventScenarioEventTopScene",
            "EventScenarioEventChangePartnerScene"),
        Visit("live", "ステージを選んでライブに挑戦", "EventLiveEventMyPageScene"),
    ];

    /// <summary>
    /// The love mission's items, from the start that leaves the player at the mission: its items button is one of several
    /// behind the mission's opening, and chance often leaves the scene by another.
    /// </summary>
    public static readonly Errand LoveItems = new("love-items", "home+scenario-mission", _ => 0, long.MaxValue,
        ["OK", "ItemsButton", "MissionStart"], Ends: ["EventScenarioEventLoveItemScene"]);

    /// <summary>The errands that a start leads straight into, which the monkey follows from there and by spells after.</summary>
    public static Errand[] OfStart(string start) =>
        [.. All.Where(errand => errand.Setup is null).Append(LoveItems).Where(errand => errand.Start == start)];

    static Errand Visit(string name, string banner, params string[] hubs) =>
        new($"{name}-visit", "home", _ => 0, long.MaxValue, ["OK", .. ToEvent(banner)], Ends: hubs);

    const string FittingName = "あかり";

    const int DragDistance = 300;

    /// <summary>What to tap to get on, if any of it is there.</summary>
    public Spot? Next(Glance glance) => Wanted(glance)?.Control;

    (string Wanted, Spot Control)? Wanted(Glance glance) => Controls
        .SelectMany(wanted => glance.Controls.Where(control => Fits(wanted.TrimStart('~'), control, glance)).Select(control => (wanted, control)))
        .Cast<(string, Spot)?>()
        .FirstOrDefault();

    static bool Fits(string wanted, Spot control, Glance glance) => wanted.Split('!', 2) switch
    {
        [var name, var unless] => !glance.Texts.Any(text => text.Contains(unless)) && Fits(name, control, glance),
        _ => wanted.Split('+', 2) is [var name, var part] ? control.Is(name) && control.Parts.Contains(part) : control.Is(wanted),
    };

    /// <summary>
    /// The steps that get on, if any: a tap, or a name that fits typed over whatever the field holds. The game keeps a
    /// refused name in the field, and tapping on would then get nowhere.
    /// </summary>
    public string[] Move(Glance glance)
    {
        var field = glance.Controls.FirstOrDefault(control => control.Name == "NameField");
        if (field != null && !glance.Texts.Contains(FittingName))
            return [$"touch {field.X} {field.Y}", "key selectall", $"type \"{FittingName}\""];
        return Wanted(glance) switch
        {
            (['~', ..], var control) => [$"touch {control.X} {control.Y} to {control.X} {control.Y - DragDistance}  # {glance.Scene} scroll {control.Name}"],
            (_, var control) => [$"touch {control.X} {control.Y}  # {glance.Scene} {control.Name}"],
            null => [],
        };
    }

    static long Tutorial(Player player) => player.Get<Profile>() is { Nickname: not "" } profile ? profile.TutorialId : 0;

    /// <summary>One for paying for a ticket, and one for completing it.</summary>
    static long Tickets(Player player) =>
        player.Get<Romance>().Stories.Values.Sum(story => 2 * story.Results.Count + (story.Stage == TicketStage.Paid ? 1 : 0));

    static long GemsGranted(Player player) => player.Get<GemOrders>().Granted.Count;

    static long BoxEmptied(Player player) => player.Get<PresentBox>().Waiting.Count == 0 ? 1 : 0;

    static long StarsUsed(Player player) => player.Get<CollectRun>().TotalUsed;

    static long Lives(Player player) => player.Get<LiveProgress>().History.Count;

    static long Grades(Player player) => player.Get<CardCollection>().Cards.Values.Sum(card => card.EvolutionCount);
}
