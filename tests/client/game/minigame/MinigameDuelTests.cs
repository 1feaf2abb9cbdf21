/*
 * Checks the data behind a minigame duel and two of its views: which character lines an effect
 * offers, when its assets count as loaded, how a card gets its name and level, and how the power
 * meter and the partner plate show their numbers. The effect tests go through EffectWith, which
 * fixes the clock at Now, while ByChara and Line shape the nested dictionaries that the effect
 * reads. The view tests bring a built node live, run a frame, set values and then read the result
 * back from the node tree, with Text and Find looking labels up by node name.
 */
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;
using App.Common.Models;
using App.Minigame;
using App.Minigame.Models;
using App.Minigame.Top;
using Halden.CommonUI;
using Halden.HTTPCommunication;
using SkiaSharp;

namespace Halden.Tests.Client;

public sealed class MinigameDuelTests : EngineTest
{
    /// <summary>
    /// The moment handed to the effects as their current time. Line periods are written relative to
    /// it, so Now + 1 is the nearest start that still lies ahead.
    /// </summary>
    const long Now = 1_000;

    static readonly Player Alice = new(new JsonDict
    {
        ["nickname"] = "Mio",
        ["minigame_point"] = 4321L,
    });

    static readonly Player Bob = new(new JsonDict { ["nickname"] = "Rin" });

    /// <summary>
    /// An end of 0 means the line has no end, so Line("a", 0, 0) is in period whatever the clock
    /// says.
    /// </summary>
    static JsonDict Line(string name, long start, long end) => new() { ["name"] = name, ["start"] = start, ["end"] = end };

    /// <summary>
    /// A null row becomes an empty dictionary, which gives an effect that names no pictures or
    /// voices. A null partnerData is passed on as it is, so that its absence can be tested too.
    /// </summary>
    static Effect EffectWith(JsonDict? partnerData, JsonDict? row = null) => new(row ?? [], Alice, Bob, Now, partnerData);

    /// <summary>
    /// Nests the lines as key, then character, then list. The cast makes the list a
    /// List&lt;object?&gt;, the type also used for the cards below; List&lt;T&gt; is invariant, so
    /// a List&lt;JsonDict&gt; would be another type to whoever reads it.
    /// </summary>
    static JsonDict ByChara(string key, string chara, params JsonDict[] lines) =>
        new() { [key] = new JsonDict { [chara] = lines.Cast<object?>().ToList() } };

    /// <summary>
    /// The period is half open: start &lt;= Now, and Now &lt; end unless end is 0. With Now at
    /// 1,000, an end of 1,001 still counts, while an end of exactly 1,000 is already over.
    /// </summary>
    [Theory]
    [InlineData(Now, 0, true)]
    [InlineData(Now - 10, Now + 1, true)]
    [InlineData(Now + 1, 0, false)]
    [InlineData(Now - 10, Now, false)]
    [InlineData(0, Now - 1, false)]
    public void ALineCountsFromItsStartUpToButNotIncludingItsEnd(long start, long end, bool inPeriod)
    {
        var effect = EffectWith(ByChara(Effect.RivalKey, "c01", Line("a", start, end)));

        Assert.Equal(inPeriod, effect.IsRival("c01"));
        // Only one line is listed, so the random draw has a single possible outcome in period. Out
        // of period GetRivalData must return null itself, and the null-conditional index carries
        // that null into the comparison.
        Assert.Equal(inPeriod ? "a" : null, effect.GetRivalData("c01")?["name"]);
    }

    [Fact]
    public void WithoutTheDataTheKeyOrTheCharacterNobodyHasALine()
    {
        // This line has no end, so a negative answer below can only come from the missing key or
        // character and not from the period.
        var rival = ByChara(Effect.RivalKey, "c01", Line("a", 0, 0));
        Assert.False(EffectWith(null).IsRival("c01"));
        Assert.Null(EffectWith(null).GetRivalData("c01"));
        Assert.False(EffectWith(rival).IsFriend("c01"));
        Assert.Null(EffectWith(rival).GetFriendData("c01"));
        Assert.False(EffectWith(rival).IsRival("c02"));
        // The same shape under FriendKey is found, which shows that the refusals above are not
        // caused by data the effect cannot read.
        Assert.True(EffectWith(ByChara(Effect.FriendKey, "c02", Line("b", 0, 0))).IsFriend("c02"));
    }

    [Fact]
    public void ACharactersLineIsDrawnAmongThoseInPeriodOnly()
    {
        var effect = EffectWith(ByChara(Effect.FriendKey, "c01", Line("a", 0, 0), Line("old", 0, Now - 5), Line("b", 0, Now + 5)));

        // The draw is random, so it is repeated until a missing name is practically impossible:
        // with two equally likely lines, 200 draws miss one of them with a chance of about 2 *
        // 0.5^200.
        var drawn = Enumerable.Range(0, 200).Select(_ => (string)effect.GetFriendData("c01")!["name"]!).ToHashSet();

        // A set promises no order, hence the sort before comparing.
        Assert.Equal(["a", "b"], drawn.Order());
    }

    /// <summary>
    /// Unlike the lookup by character, this one returns null only for a missing key or an empty
    /// list. The lines come from the argument, so the effect itself needs no partner data.
    /// </summary>
    [Fact]
    public void TheLineForNoCharacterFallsBackOnTheWholeListWhenNoneIsInPeriod()
    {
        var effect = EffectWith(null);
        JsonDict None(params JsonDict[] lines) => new() { [Effect.NoneKey] = lines.Cast<object?>().ToList() };
        string[] Draws(JsonDict data) =>
            [.. Enumerable.Range(0, 200).Select(_ => (string)effect.GetNoCharaData(data)!["name"]!).Distinct().Order()];

        Assert.Null(effect.GetNoCharaData([]));
        Assert.Null(effect.GetNoCharaData(None()));
        Assert.Equal(["now"], Draws(None(Line("now", 0, 0), Line("later", Now + 1, 0))));
        // "past" ends exactly at Now and "later" starts one after it, so neither is in period and
        // both become candidates.
        Assert.Equal(["later", "past"], Draws(None(Line("past", 0, Now), Line("later", Now + 1, 0))));
    }

    /// <summary>
    /// True selects the draw_ keys and false the win_ keys. The row has no win_voice_cd, so the
    /// win's code must read as an empty string and must not borrow "d1" from the draw.
    /// </summary>
    [Fact]
    public void TheResultsTextAndVoiceAreTheDrawsOrTheWins()
    {
        var effect = EffectWith(null, new JsonDict
        {
            ["draw_text"] = "Even!",
            ["win_text"] = "Won!",
            ["draw_voice_sheet"] = "VOICE_A",
            ["win_voice_sheet"] = "VOICE_B",
            ["draw_voice_cd"] = "d1",
        });

        Assert.Equal(("Even!", "VOICE_A", "d1"), (effect.ResultText(true), effect.ResultVoiceSheet(true), effect.ResultVoiceCode(true)));
        Assert.Equal(("Won!", "VOICE_B", ""), (effect.ResultText(false), effect.ResultVoiceSheet(false), effect.ResultVoiceCode(false)));
    }

    /// <summary>
    /// An asset without a name is not waited for, so an effect from an empty row is ready at once.
    /// Here two are named, and the first flag alone must not be enough.
    /// </summary>
    [Fact]
    public void TheEffectIsReadyOnceEveryNamedPictureAndVoiceHasLoaded()
    {
        Assert.True(EffectWith(null).IsLoadedEffect);

        var effect = EffectWith(null, new JsonDict { ["background_img"] = "bg_01", ["voice_cd1"] = "v_01" });
        Assert.Equal(("bg_01", "v_01"), (effect.BackgroundImageName, effect.MainCutinVoicename));
        Assert.False(effect.IsLoadedEffect);
        effect.IsLoadedBg = true;
        Assert.False(effect.IsLoadedEffect);
        effect.IsLoadedMainCutinVoice = true;
        Assert.True(effect.IsLoadedEffect);
    }

    /// <summary>
    /// The two nicknames differ, so swapping the neighbouring player and rival arguments would
    /// show.
    /// </summary>
    [Fact]
    public void TheContainerKeepsThePlayerAndTheRivalApart()
    {
        var effect = EffectWith(null);
        var container = new MinigameContainer(new Result([]), effect, Alice, Bob, Now);

        Assert.Equal(("Mio", "Rin", Now), (container.Player.Nickname, container.Rival.Nickname, container.Timestamp));
        Assert.Same(effect, container.Effect);
    }

    /// <summary>
    /// The name is looked up in the master and the evolution count in the player's own cards, both
    /// by card code. A code found in neither, such as k9, gives an empty name and level 0 instead
    /// of an exception.
    /// </summary>
    [Fact]
    public void ADuelsCardIsNamedByTheMasterAndLevelledByThePlayersEvolutions()
    {
        var mine = new CardList(new JsonDict { ["cards"] = new List<object?> { new JsonDict { ["card_cd"] = "k1", ["evolution_count"] = 2L } } });
        var master = new CardMst([new JsonDict { ["card_cd"] = "k1", ["name"] = "Seaside Smile" }]);

        var card = new UserCard("k1", mine, master);
        var unknown = new UserCard("k9", mine, master);

        Assert.Equal(("Seaside Smile", 2), (card.Name, card.EvolutionLevel));
        Assert.Equal(("", 0), (unknown.Name, unknown.EvolutionLevel));
    }

    /// <summary>
    /// The fill is power / 100 held at 1, while the text keeps the real number with thousands
    /// grouped: 1234 fills the bar to 1 and reads "1,234/100".
    /// </summary>
    [Theory]
    [InlineData(0, 0f, "0/100")]
    [InlineData(37, 0.37f, "37/100")]
    [InlineData(100, 1f, "100/100")]
    [InlineData(250, 1f, "250/100")]
    [InlineData(1234, 1f, "1,234/100")]
    public void ThePowerMeterFillsUpToAHundredAndCountsPastIt(long power, float fill, string text)
    {
        var meter = Live(MinigamePowerMeterController.Build(400).Node).Require<MinigamePowerMeterController>();
        Step();

        meter.MinigamePower = power;

        Assert.Equal(fill, meter.Node.Require<Slider>().Value, 3);
        Assert.Equal(text, meter.Node.GetInChildren<CommonText>()!.Text);
    }

    /// <summary>
    /// Without a counter, assigning MinigamePower leaves the slider at 0. Only the explicit
    /// SetPower moves it, here to 60 / 100 = 0.6.
    /// </summary>
    [Fact]
    public void AMeterWithoutACounterIsDrawnOnlyWhenAskedTo()
    {
        var meter = Live(MinigamePowerMeterController.Build(400, withCounter: false).Node).Require<MinigamePowerMeterController>();
        Step();

        meter.MinigamePower = 60;
        Assert.Equal(0, meter.Node.Require<Slider>().Value);
        meter.SetPower(60);
        Assert.Equal(0.6f, meter.Node.Require<Slider>().Value, 3);
    }

    [Fact]
    public void APlayersPlateShowsHerNameHerCharmAndHerPointsAndFramesTheThumbnailOnceItHasCome()
    {
        var web = new FakeWeb();
        TestHost.Settings[GameSettings.ServerUrl] = "http://127.0.0.1/";
        WWWClientConf.Initialize();
        // The address contains the player's friend_search_code, X7Q2. The server setting and this
        // picture have to be in place before SetPlayer, since the thumbnail is fetched for the
        // player set there.
        web.Serve("/userdata/avatar/750/thumbnail/2/X7Q2_s.png", Texture.Paint(4, 4, canvas => canvas.Clear(SKColors.Red)).EncodePng());
        var plate = Live(PartnerController.Build().Node).Require<PartnerController>();
        Step();

        plate.SetPlayer(new Player(new JsonDict
        {
            ["friend_search_code"] = "X7Q2",
            ["nickname"] = "Mio",
            ["avatar_point"] = 12000L,
            ["minigame_point"] = 4321L,
            ["deck_p"] = 345L,
        }));
        // Looked at before any further frame runs, so the picture cannot have arrived yet and the
        // frame must still be hidden.
        var frame = Find(plate.Node, "AvatarFrame")!;
        Assert.False(frame.ActiveSelf);
        Step(5);

        Assert.True(frame.ActiveSelf);
        // The charm shown is a sum: avatar_point 12,000 plus deck_p 345 gives 12,345.
        Assert.Equal(("Mio", "12,345", "4,321"), (Text(plate.Node, "Nickname"), Text(plate.Node, "Charm"), Text(plate.Node, "MinigamePoint")));
    }

    static string Text(Node root, string name) => Find(root, name)!.Require<CommonText>().Text;

    /// <summary>
    /// Searches depth first, the root included, and returns the first match or null. It ignores
    /// whether nodes are active, which lets the test find the hidden AvatarFrame.
    /// </summary>
    static Node? Find(Node root, string name) =>
        root.Name == name ? root : root.Children.Select(child => Find(child, name)).FirstOrDefault(found => found != null);
}
