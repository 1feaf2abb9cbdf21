/*
 * Plays the home screen against a test server: the partner's lines, the counters, the story button
 * and the login stamp cards. Each test first edits the player on the server, since the screen
 * reads that state on entry, then enters and steps frames until something shows. Tests about the
 * home itself enter through EnterQuietHome, which clears the opening dialog, while the stamp tests
 * enter directly because the stamp card is what they look at.
 */
using App.LoginBonus;
using App.MyPage;
using Halden.Server;
using Halden.Sounds;

namespace Halden.Tests.Client.Home;

public sealed class HomeScreenTests : ScreenTest
{
    public HomeScreenTests() => Server.AtHome();

    [Fact]
    public void TheNextLineFollowsTenSecondsAfterTheVoiceAndATapStartsThePauseAfresh()
    {
        EnterQuietHome();
        StepUntil(IsSpeaking);
        var first = TextOf("Message");
        StepUntil(() => !IsSpeaking());
        StepSeconds(8);
        Assert.Equal(first, TextOf("Message"));

        // The text is read after both taps, so it is the line whose pause is then measured. Eight
        // seconds of the old pause had already passed; had it run on, the line would change long
        // before the 9.5 seconds checked below. At 10.5 seconds the next line is due.
        Tap("MessageWindow");
        Tap("MessageWindow");
        var tapped = TextOf("Message");
        StepUntil(IsSpeaking);
        StepUntil(() => !IsSpeaking());
        StepSeconds(9.5f);
        Assert.Equal(tapped, TextOf("Message"));
        StepSeconds(1);
        Assert.NotEqual(tapped, TextOf("Message"));
        Assert.True(IsSpeaking());
    }

    [Fact]
    public void TheCountersShowTheWalletAndTheStamina()
    {
        // Gold is grouped in thousands, and the gauge must agree with its text: 45 of 100 is a
        // ratio of 0.45.
        Server.Edit(player => (player.Get<Wallet>().Gold, player.Get<Stamina>().Points) = (1_234_567, 45));
        EnterQuietHome();
        Assert.Equal(("1,234,567", "45/100", 0.45f), (TextOf("Gold"), TextOf("Stamina"), Scenes.Find<CommonUI.Gauge>()!.Ratio));
    }

    [Theory]
    [InlineData("")]
    [InlineData("../../manifest")]
    public void WithoutAKnownCardNobodySpeaksAndNoPictureIsFetched(string cardCd)
    {
        Server.Edit(player => player.Get<Profile>().CardCd = cardCd);
        EnterQuietHome();
        // The unknown card leaves an error naming its picture, which is expected here. Only that
        // one is removed, so other errors stay in the list.
        Errors.RemoveAll(error => error.Contains("../../manifest.jpg"));
        Assert.Null(Scenes.Find("MessageWindow"));
        // An empty code still gets the background effect, while an unknown card gets none.
        Assert.Equal(cardCd == "", Scenes.Find("BgEffect") != null);
        Assert.DoesNotContain(Server.Controls.Requests, request => request.Path.Contains("manifest.jpg"));
    }

    [Fact]
    public void WithNoStoryToGoOnWithTheStoryButtonLeadsOnlyToThePartnerChoice()
    {
        Server.Edit(player => player.Get<Romance>().Current!.Stage = TicketStage.Read);
        EnterQuietHome();
        Assert.Null(Scenes.Find("TicketCount"));
        var entered = new List<string>();
        // Listening starts only after the home screen is up, so its own entry isn't recorded.
        // Waiting five seconds after the tap would catch a second scene change following the
        // first.
        Scenes.ActiveChanged += (_, next) => entered.Add(next.Name);
        Tap("新しい恋へ");
        StepSeconds(5);
        Assert.Equal(["ChangePartnerScene"], entered);
    }

    /// <summary>
    /// The card has twelve days and wraps: today is the count modulo 12, plus one. A count of 11
    /// gives day 12, with no tomorrow to mark, and a count of 12 starts again at day 1 with a
    /// single stamp.
    /// </summary>
    [Theory]
    [InlineData(0, "1", 1, "Day2")]
    [InlineData(11, "12", 12, null)]
    [InlineData(12, "1", 1, "Day2")]
    public void TheLoginCardIsStampedUpToTodayAndMarksTomorrow(int loginCount, string day, int stamps, string? next)
    {
        Server.Edit(player => player.Get<LoginStamps>().Cards["daily"] = new(loginCount, 0));
        Enter(MyPageScene.SceneName);
        StepUntil(() => Scenes.Find("Today")?.Find("Stamp") is { ActiveSelf: true });
        // The node Today is a slot too, but it repeats one of the days and would make the stamp
        // count one too high.
        var slots = Scenes.FindAll<LoginBonusItemControl>().Where(slot => slot.Node.Name != "Today").ToList();
        Assert.Equal((day, stamps), (TextOf("DayCount"), slots.Count(slot => slot.EnableClearImage)));
        // SingleOrDefault throws if two slots are marked, so this also checks that at most one day
        // is called the next.
        Assert.Equal(next, slots.SingleOrDefault(slot => slot.EnableNextMessage)?.Node.Name);

        // A tap before the closing hint appears is ignored, so the card is still there.
        // CloseLoginBonus waits for the hint and then succeeds.
        Tap("CloseLoginBonus");
        Assert.NotNull(Scenes.Find<LoginBonusControl>());
        CloseLoginBonus();
        Assert.Null(Scenes.Find<LoginBonusControl>());
    }

    [Fact]
    public void AllCardsAreStampedBeforeTheFirstShowsEvenOneWithADayBeyondTheSlots()
    {
        // A second card joins the daily one, with day 40 far beyond any slot. Moving the clock a
        // day on makes stamps due, and both saves must have been sent before the first card is
        // closed.
        Server.Controls.AddRows("loginstamp", """
            [{"cd": "odd", "type": "normal", "loop_flg": 1, "panels": [
                {"no": 1, "present_item_cd": "login_key", "chara_cd": "1000", "sheet": "", "voice_cd": ""},
                {"no": 40, "present_item_cd": "login_key", "chara_cd": "1", "sheet": "", "voice_cd": ""}]}]
            """);
        Server.Time.Advance(TimeSpan.FromDays(1));
        Enter(MyPageScene.SceneName);
        Assert.Equal(2, Batches.Count(batch => batch == "loginstamp/save"));

        CloseLoginBonus();
        StepUntil(() => Shows("ひみつの鍵"));
        Assert.Null(Scenes.Find("Character"));
        // Only day 1 finds a slot beside Today; day 40 is dropped without stopping the card from
        // showing.
        Assert.Equal(["Today", "Day1"], Scenes.FindAll<LoginBonusItemControl>().Select(slot => slot.Node.Name));
    }

    [Theory]
    [InlineData("2004")]
    [InlineData("0001")]
    public void AStampThatTheServerRefusesShowsNoReward(string status)
    {
        Server.Edit(player => player.Get<LoginStamps>().Cards["daily"] = new(0, 0));
        Server.Controls.RefuseNext("loginstamp/save", status);
        Enter(MyPageScene.SceneName);
        StepUntil(() => Scenes.Find("PlazaModal") != null);
        // One single save proves that the refusal isn't retried; the player sees a dialog in place
        // of the card.
        Assert.Single(Batches, batch => batch == "loginstamp/save");
        Assert.Null(Scenes.Find<LoginBonusControl>());
    }

    static bool IsSpeaking() => CoreManager.Instance.Sound.IsPlaying(SoundChannelKind.Voice);

    static string TextOf(string name) => Scenes.Find(name)!.Require<Label>().Text;

    void CloseLoginBonus()
    {
        StepUntil(() => Shows("タップして閉じる"));
        Tap("CloseLoginBonus");
    }

    /// <summary>
    /// Counts on a dialog with this button opening on entry, and returns only when it is gone, so
    /// that later taps reach the home screen.
    /// </summary>
    void EnterQuietHome()
    {
        Enter(MyPageScene.SceneName);
        Tap("閉じる");
        StepUntil(() => Scenes.Find("PlazaModal") == null);
    }
}
