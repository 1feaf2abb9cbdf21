/*
 * Tests the rules behind the collection screens: which characters' stories can be replayed and in
 * what order they are listed, when a card counts as owned, unread or short of time, and which
 * letters are shown. Models are built straight from dictionaries shaped like master and user rows,
 * and the time is passed in as a number, so no clock or server is involved.
 */
using App.Collection;
using App.Common.Models;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;

namespace Halden.Tests.Client;

public sealed class RouteReplayRuleTests
{
    const long Now = 1_000_000;

    /// <summary>
    /// Character "1" is the chosen one and ignores his start time. Others need a start strictly
    /// before Now: equal to Now is still NotService. "01" is not taken for "1", so codes are
    /// compared as text.
    /// </summary>
    [Theory]
    [InlineData("1", Now + 100, StrategyData.Type.Selected)]
    [InlineData("2", Now, StrategyData.Type.NotService)]
    [InlineData("2", Now - 1, StrategyData.Type.NotSelected)]
    [InlineData("2", Now + 100, StrategyData.Type.NotService)]
    [InlineData("01", Now - 1, StrategyData.Type.NotSelected)]
    public void AChosenCharacterIsReplayableWhateverHisStartAndAnotherWaitsForHis(
        string code, long storyStart, StrategyData.Type expected)
    {
        var chara = new CharaMst.Chara(new JsonDict { ["chara_cd"] = code, ["story_start"] = storyStart });

        Assert.Equal(expected, new StrategyData(chara, ["1"], Now, null).ShowType);
    }

    [Fact]
    public void OnlyMainCharactersAreListedByTheirSortOrder()
    {
        JsonDict Row(string code, string type, long? order) =>
            order is { } value ? new() { ["chara_cd"] = code, ["type"] = type, ["sort_order"] = value }
                : new() { ["chara_cd"] = code, ["type"] = type };

        // A missing sort order ranks ahead of 1. The pet and common rows have order 0 and would
        // come early if the type were not checked.
        var listed = CollectionStrategyCharaSceneController.MainCharacters(
            [Row("3", "main", 2), Row("pet", "pet", 0), Row("1", "main", null), Row("2", "main", 1), Row("1000", "common", 0)]);

        Assert.Equal(["1", "2", "3"], listed.Select(chara => chara.CharaCd));
    }
}

public sealed class CollectionCardRuleTests
{
    /// <summary>
    /// No row and a row with count 0 both mean not owned, and such a card is not unread either. An
    /// owned card without a read flag is unread.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData(0, null, false, false)]
    [InlineData(2, null, true, true)]
    [InlineData(1, 1, true, false)]
    public void ACardIsOwnedWithACountAndNewUntilRead(int? count, int? readFlg, bool owned, bool unread)
    {
        var row = new JsonDict { ["card_cd"] = "3011" };
        if (count is { } held) row["count"] = (long)held;
        if (readFlg is { } read) row["read_flg"] = (long)read;
        var card = new App.CollectionScene.Models.Card(new JsonDict { ["card_cd"] = "3011" }, count == null ? [] : [row]);

        Assert.Equal((owned, unread), (card.ShowCardFlag, card.UnreadFlag));
    }

    /// <summary>
    /// The current time is 100. A deadline equal to it has not passed yet, and 0 does not count as
    /// passed although it is smaller.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(100, false)]
    [InlineData(99, true)]
    public void ADeadlineIsShortOnceItHasPassed(long deadline, bool isShort) =>
        Assert.Equal(isShort, new App.CollectionScene.Models.Card(new JsonDict { ["deadline_at"] = deadline }, []).ShortDeadline(100));

    [Fact]
    public void TheGridTakesItsPicturesInOrderWhateverTheCodesAndOneBeyondThemHasNone()
    {
        var characters = new[] { "7", "3", "12" }.Select(code => new CharaMst.Chara(new JsonDict { ["chara_cd"] = code }));
        Sprite first = new(Texture.Paint(2, 2, _ => { })), second = new(Texture.Paint(2, 2, _ => { }));

        var strategies = CollectionStrategyCharaSceneController.Strategies(characters, [], 1_000_000, [first, second]);

        // Pictures are matched by position: code "7" gets the first because it stands first, and
        // the third character gets null instead of an index error.
        Assert.Equal([first, second, null], strategies.Select(strategy => strategy.SpriteChara));
    }

    [Fact]
    public void AReceivedLetterIsShownOnlyFromItsRowOfTheCurrentWindow()
    {
        var window = new LetterMst([new JsonDict { ["cd"] = "spring", ["chara_cd"] = "2", ["title"] = "春" }]).Letters;
        JsonDict[] received =
        [
            new() { ["user_letter_id"] = 1L, ["letter_cd"] = "spring" },
            new() { ["user_letter_id"] = 2L, ["letter_cd"] = "ended_last_week" },
        ];

        // "ended_last_week" has no row in the window, so that letter is left out. The character
        // master is empty, which must not keep "spring" from being listed.
        var letters = CollectionLetterSceneController.Received(received, window, new CharaMst([])).ToList();

        Assert.Equal([(1L, "春")], letters.Select(letter => (letter.UserLetterID, letter.LetterMaster.Title)));
    }
}
