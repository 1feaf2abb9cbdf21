/*
 * Checks the texts, counts and ratios that screens work out from raw numbers. Most tests call a
 * static helper directly; where the text exists only inside a view, the test builds the view, sets
 * it up and finds the label by name with Descendant. The formats differ from screen to screen in
 * sign, thousands separators and the treatment of zero, so one helper cannot simply replace
 * another.
 */
using App.Avatar.Controllers;
using App.Event.LiveEvent.Main;
using App.Event.LiveEvent.Scenes.Main.Views;
using App.Event.CollectEvent;
using App.Event.ScenarioEvent;
using App.Friend.FriendSearch;
using App.Minigame.ResultViews;
using App.Ranking;
using Halden.CommonUI;
using Halden.CommonUI.Manager;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;

namespace Halden.Tests.Client;

/// <summary>Numbers as the screens write them at their edges: zero, negatives, four digits and more.</summary>
public sealed class ShownNumberTests : EngineTest
{
    /// <summary>
    /// No change gives an empty text, not "+0", unlike the event point share further down.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(5, "+5")]
    [InlineData(-5, "-5")]
    [InlineData(1234, "+1,234")]
    [InlineData(-12345, "-12,345")]
    public void AHistoryRowSignsAChangeAndSaysNothingOfNone(int change, string shown) =>
        Assert.Equal(shown, CollectEventCollectItemHistoryListViewCell.Signed(change));

    /// <summary>
    /// Anything up to 3 gives an empty text, including 0 and -1. Later ranks have no thousands
    /// separator, so 12345 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(-1, "")]
    [InlineData(1, "")]
    [InlineData(3, "")]
    [InlineData(4, "4")]
    [InlineData(12345, "12345")]
    public void TheTopThreeAreMarkedWithoutANumberAndLaterRanksAreWrittenPlain(int rank, string shown) =>
        Assert.Equal(shown, EventRankingBoard.RankNumber(rank));

    /// <summary>
    /// Only the number is looked for, so the wording around it may change without breaking this
    /// test.
    /// </summary>
    [Theory]
    [InlineData(2500, 0, "2,500")]
    [InlineData(1, 0, "1")]
    public void AShortfallOfARouteIsWrittenWithItsThousands(int shortfallA, int shortfallB, string shown) =>
        Assert.Contains(
            shown,
            RouteMissionConfirmModal.ContentsText(RouteMissionConfirmModal.MissionPathCase.A_CANNOT_CLEAR, "EA", "EB", shortfallA, shortfallB));

    /// <summary>
    /// With one item allowed there is nothing to choose and the list stays empty. From two on it
    /// holds every count, so 2 gives two entries and the last entry is the maximum itself.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(150, 150)]
    public void ALoveItemPickerOffersEveryCountUpToWhatIsAllowed(long most, int offered)
    {
        var counts = new List<string>();
        LoveItemConfig.FillCounts(counts, most);
        Assert.Equal(offered, counts.Count);
        if (offered > 0) Assert.Equal(most.ToString(System.Globalization.CultureInfo.InvariantCulture), counts[^1]);
    }

    /// <summary>
    /// A countdown at 0 gives a full bar, not an empty one, just as the full 3,600 seconds do;
    /// halfway, 1800 / 3600 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 3600f, 1f)]
    [InlineData(1800, 3600f, 0.5f)]
    [InlineData(3600, 3600f, 1f)]
    public void TheVisitorsBarIsFullAgainWhenTheCountdownEnds(long rest, float interval, float ratio) =>
        Assert.Equal(ratio, AvatarTopSceneController.RemainingRatio(rest, interval), 3);

    /// <summary>
    /// For example, 0.55 / 2 × 20 = 5.5 shows 5 characters, and 0.09 gives 0.9 and so none. Past
    /// the end the count stays at the length, and a typing time of zero must give 0 although it
    /// cannot be divided by.
    /// </summary>
    [Theory]
    // The visitor's line: the share of its typing time gone, times its length, fractions dropped; none at the start.
    [InlineData(0f, 2f, 20, 0)]
    [InlineData(0.09f, 2f, 20, 0)]
    [InlineData(0.55f, 2f, 20, 5)]
    [InlineData(2f, 2f, 20, 20)]
    [InlineData(9f, 2f, 20, 20)]
    [InlineData(0f, 0f, 0, 0)]
    public void TheVisitorsLineShowsTheCharactersItsTypingTimeHasReached(float elapsed, float until, int length, int shown) =>
        Assert.Equal(shown, AvatarTopSceneController.VisibleCharCount(elapsed, until, length));

    [Theory]
    [InlineData(0, "+0")]
    [InlineData(12, "+12")]
    [InlineData(12345, "+12,345")]
    public void AnEventPointShareIsWrittenWithItsSignAndThousands(long value, string shown) =>
        Assert.Equal(shown, App.Minigame.MinigameGainFormat.Signed(value));

    [Fact]
    public void AMiniGameGainIsWrittenWithItsThousandsAfterItsSign()
    {
        var view = Live(UserStatusView.Build().Node).Require<UserStatusView>();
        var status = new JsonDict { ["minigame_point"] = 12348L, ["gold"] = 6480L, ["stamina_point"] = 0L };

        // The status holds the total, 12,348, while the label has to show the gain passed in here.
        view.Setup(status, 3480, 3480);

        Assert.Equal("+3,480", Descendant(view.Node, "PointsGain")!.Require<CommonText>().Text);
    }

    /// <summary>
    /// The code ending in a line break is there because a pattern closed with $ would accept it.
    /// Full-width letters and digits are refused although Unicode counts them as letters and
    /// digits.
    /// </summary>
    [Theory]
    [InlineData("Ab13", true)]
    [InlineData("Ab13\n", false)]
    [InlineData("Ab 13", false)]
    [InlineData("", false)]
    [InlineData("ＡＢ１", false)]
    public void AFriendCodeIsLettersAndDigitsToItsVeryEnd(string code, bool isCode) =>
        Assert.Equal(isCode, FriendSearchIDSearchControl.IsFriendCode(code));

    /// <summary>
    /// The text is gain less current: 4,680 - 1,200 = 3,480. A surplus gets no plus sign, but a
    /// shortfall keeps its minus.
    /// </summary>
    [Theory]
    [InlineData(1200, 4680, "3,480")]
    [InlineData(5000, 5000, "0")]
    [InlineData(5000, 4000, "-1,000")]
    public void TheVoltageToGainIsTheGainLessTheCurrentWithoutASign(long current, long gain, string shown)
    {
        var gauge = Live(VoltageGaugeController.Build().Node).Require<VoltageGaugeController>();
        var (view, _) = LiveVoltageInfoView.Build();
        Live(view.Node);
        (gauge.Max, gauge.Current, gauge.Gain) = (10_000, current, gain);

        view.Setup(gauge);
        // Leaves time for a value that changes over several frames to settle before the text is
        // read.
        StepSeconds(3);

        Assert.Equal(shown, Descendant(view.Node, "VoltageToGain")!.Require<CommonText>().Text);
    }

    [Theory]
    [InlineData(0, "+0")]
    [InlineData(1234, "+1,234")]
    [InlineData(1234567, "+1,234,567")]
    public void ACardSkillsExtraPointsAreWrittenWithTheirThousands(long add, string shown)
    {
        var plus = new CommonText();
        var counter = Live().Attach(new LiveEventPointView(new App.Common.ImageNumber(), new Node(), plus, new CanvasGroup()));
        counter.SetValue(0);

        counter.SetAdditional(add, null);

        // No frame passes after SetAdditional, so the text has to be written within the call
        // itself.
        Assert.Equal(shown, plus.Text);
    }

    /// <summary>
    /// A whole rate still gets one decimal, 1.0, while a second decimal is kept when there is one,
    /// as in 2.25.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, "SP1\n×1.0")]
    [InlineData(2, 1.6f, "SP2\n×1.6")]
    [InlineData(3, 2.25f, "SP3\n×2.25")]
    public void AnSpButtonNamesItsStaminaAndItsRateToOneDecimalAtLeast(int sp, float rate, string shown)
    {
        var button = App.Event.LiveEvent.Main.SpButton.Build();
        Live(button.Node);

        button.Setup(sp, rate, _ => { });

        Assert.Equal(shown, button.Node.Require<CommonButton>().ButtonText.Text);
    }

    /// <summary>
    /// Fractions are dropped, so 0.999 shows 99 and a full 100 appears only when it is reached.
    /// There are no leading zeros, and a negative ratio shows as 0.
    /// </summary>
    [Theory]
    [InlineData(1f, "1,0,0,%")]
    [InlineData(0.999f, "9,9,%")]
    [InlineData(0.42f, "4,2,%")]
    [InlineData(0.05f, "5,%")]
    [InlineData(0f, "0,%")]
    [InlineData(-0.5f, "0,%")]
    public void ThePercentageIsARowOfDigitPicturesCentredOnItsArea(float ratio, string glyphs)
    {
        Sprite Glyph(int width) => new(Texture.Paint(width, 10, _ => { }));
        var digits = Enumerable.Range(0, 10).Select(_ => Glyph(10)).ToArray();
        var percent = Glyph(16);
        var area = Live();

        new App.MissionScene.RatioView(digits, percent, area).Show(ratio);

        var images = area.Children.Select(child => child.Require<Image>()).ToList();
        // Sprites are recognised by reference. One that is neither a digit nor the percent sign
        // would appear as -1 and fail the comparison.
        var names = images.Select(image => image.Sprite == percent ? "%" : Array.IndexOf(digits, image.Sprite).ToString(LanguageManager.Culture));
        Assert.Equal(glyphs, string.Join(',', names));
        var total = images.Sum(image => image.Sprite!.Size.X);
        // The row's left edge must lie half its width left of the centre: 100% measures 3 × 10 +
        // 16 = 46, so it starts at -23.
        Assert.Equal(-total / 2, images[0].Node.AnchoredPosition.X - (images[0].Sprite!.Size.X / 2), 3);
    }

    /// <summary>
    /// Searches depth first, beginning with the root itself, and returns the first node of that
    /// name, or null when there is none.
    /// </summary>
    static Node? Descendant(Node root, string name) =>
        root.Name == name ? root : root.Children.Select(child => Descendant(child, name)).FirstOrDefault(found => found != null);
}
