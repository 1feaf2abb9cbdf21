/*
 * Holds StoryProof, the proofreader of story scripts, to the rules that HouseStyle.Read takes from
 * a small cast text: the hall's plan, house spellings, the hour against the backdrop, and
 * sentences split between pages. Most theories go through Finds, which wraps a few lines in a
 * minimal scene and expects either no problem or exactly one. The facts call StoryProof.Check
 * directly when line numbers or another cast matter, and one runs a whole sandboxed build to see
 * the problem turn into a ContentException. The last two theories test HouseStyle.Read and
 * Numeral.Read without a script.
 */
using Halden.Content;

namespace Halden.Tests.Tools.Content;

/// <summary>The house style that cast.md settles, held against small scripts. Lines are written apart by " / ".</summary>
public sealed class StoryProofTests
{
    /// <summary>
    /// This text is parsed, so its wording is part of the tests: 8 rows of 15 must make 120. It
    /// says nothing of lanterns, so the 提灯 rule the cases expect does not come from here.
    /// </summary>
    const string Cast = """
        - The hall seats 120: 8 rows of 15, numbered from the stage (row 1) to the back (row 8, the last).
        - Other halls keep their own plans: 王冠座 (1,200 seats, with a gallery), 鴎ホール and the rest.
        - Spelling: 頁 (not ページ), わかる (not 分かる, 判る), 鴎 (not 鷗), and ―― for a dash (not —, ─ or a lone ―). Story text
          takes full-width ！ and ？.
        """;

    static readonly HouseStyle Style = HouseStyle.Read(Cast, new Origin("cast.md"));

    /// <summary>
    /// Row 7, seat 11 fits 8 rows of 15; row 9 and seat 16 do not. A count of seats above 120 is
    /// reported even with no hall named, while 119 passes. Naming 王冠座 lifts the limits, so its row
    /// 15 passes.
    /// </summary>
    [Theory]
    [InlineData("七列め十一番に、彼が座った。", null)]
    [InlineData("八列めの、いちばん左。", null)]
    [InlineData("九列めの汐入さん。", "there is no 九列め")]
    [InlineData("十四列め九番。", "there is no 十四列め")]
    [InlineData("七列め、十六番。", "there is no 七列め、十六番")]
    [InlineData("ノクターン座の客席は、十二列。", "not 客席は、十二列")]
    [InlineData("ノクターン座の客席は、八列。", null)]
    [InlineData("ノクターン座の百二十席は、すべて埋まった。", null)]
    [InlineData("ノクターン座の百三十席は、すべて埋まった。", "the hall seats 120, not ノクターン座の百三十席")]
    [InlineData("百四十席の小屋に、人があふれた。", "the hall seats 120")]
    [InlineData("百十九席が埋まった。", null)]
    [InlineData("王冠座、二階席、十五列め九番。", null)]
    public void SeatsAndRowsKeepToTheHallsPlan(string page, string? problem) => Finds(problem, page);

    /// <summary>
    /// A run such as "!?" is one problem, not two. In the choice line the leading ? is script
    /// syntax, so just the half-width mark inside the answer's text is reported.
    /// </summary>
    [Theory]
    [InlineData("帳簿の最後のページ。", "the house spelling is 頁, not ページ")]
    [InlineData("千景: わたくしに分かるのは。", "the house spelling is わかる, not 分かる")]
    [InlineData("鷗が鳴いた。", "the house spelling is 鴎, not 鷗")]
    [InlineData("異状――", null)]
    [InlineData("異状―", "the house spelling is ――, not ―")]
    [InlineData("異状—", "the house spelling is ――, not —")]
    [InlineData("航: ……三時!?　うわ。", "write full-width ！ and ？ in story text, not \"!?\"")]
    [InlineData("航: ……三時！？　うわ。", null)]
    [InlineData("? 待ってたの? -> a A+3", "write full-width ！ and ？ in story text, not \"?\"")]
    [InlineData("坂道に灯籠を並べた。", "the festival's lanterns are 提灯, not 灯籠")]
    [InlineData("坂道に提灯を並べた。", null)]
    public void WordsKeepToTheHouseSpellings(string page, string? problem) => Finds(problem, page);

    [Theory]
    [InlineData("@bg harbour_day / 午前三時。市場へ下りた。", "this page says 午前三時, a time of night, under the daylight backdrop harbour_day")]
    [InlineData("@bg harbour_day / 二十三時五十分、巻き上げ。", "this page says 二十三時五十分")]
    [InlineData("@bg harbour_day / 深夜。港は静かだった。", "this page says 深夜")]
    [InlineData("@bg harbour_day / まだ暗い朝の市場へ行った。", "this page says まだ暗い")]
    [InlineData("@bg harbour_night / 午前三時。市場へ下りた。", null)]
    [InlineData("@bg harbour_day / 朝七時。市場へ下りた。", null)]
    [InlineData("@bg harbour_day / 午後二時。市場へ下りた。", null)]
    [InlineData("@bg harbour_day / 十四時。防波堤で寝た。", null)]
    [InlineData("@bg harbour_day / 千景: 二時まで、灯りが漏れておりました。", null)]
    [InlineData("@bg harbour_night / 二時。 / @bg hall_day fade / 翌朝。", null)]
    public void ANightPageStandsOnANightBackdrop(string lines, string? problem) => Finds(problem, lines);

    [Theory]
    [InlineData("作者部屋に持っていくと、 / 彼は鍵を開けかけて、やめていた。", "this page ends on a comma")]
    [InlineData("灯真: ……吊るすのは / 、たまたまだ。", "this page opens on a comma")]
    [InlineData("文彦 no: ……引き出しのことは、 / 許さないよ。", "the speech \"……引き出しのことは、\" is left unfinished")]
    [InlineData("文彦: 九十九行 / を読み上げたのは、君だったね。", "the speech \"九十九行\" is left unfinished")]
    [InlineData("文彦: ふたりは、 / 文彦: はなれて、くらしました。", null)]
    [InlineData("文彦: ふたりは、 / @music nocturne / 文彦: はなれて。", null)]
    [InlineData("陽斗: よっしゃ！ / 彼は拳を上げた。", null)]
    [InlineData("灯真: 待て / * stay / 彼は座った。", null)]
    [InlineData("彼は言った。 / 　 / 航: ……三つまで。", null)]
    public void ASentenceIsNotBrokenAcrossTwoPages(string lines, string? problem) => Finds(problem, lines);

    [Fact]
    public void TheHeadIsProofreadAndProblemsNameTheirLines()
    {
        var script = "title: 一頁\nletter:\n  text: |\n    最後のページ。\n\n== 灯籠\n@bg hall_day\n鷗と、\n  灯籠。\n";

        Assert.Equal(
            [
                (4, "the house spelling is 頁, not ページ"),
                (6, "the festival's lanterns are 提灯, not 灯籠"),
                (8, "the house spelling is 鴎, not 鷗"),
                (8, "the festival's lanterns are 提灯, not 灯籠"),
            ],
            StoryProof.Check(script, Style));
    }

    [Fact]
    public void ALanternRiteThatTheCastSettlesKeepsItsName()
    {
        // The added bullet exempts the compound 灯籠流し alone: the second 灯籠 on the same page must
        // still be reported. Distinct folds equal messages, so the number of reports is left open.
        var style = HouseStyle.Read(Cast + "- 灯籠流し is a rite of its own, on the last night.\n", new Origin("cast.md"));

        Assert.Equal(
            ["the festival's lanterns are 提灯, not 灯籠"],
            StoryProof.Check("== 夜\n@bg beach_night\n灯籠流しの灯籠。\n", style).Select(found => found.Problem).Distinct());
        Assert.Empty(StoryProof.Check("== 夜\n@bg beach_night\n灯籠流しの晩。\n", style));
        // The same page under the shared style, whose cast lacks the bullet, shows that the
        // exemption comes from the cast.
        Assert.NotEmpty(StoryProof.Check("== 夜\n@bg beach_night\n灯籠流しの晩。\n", Style));
    }

    [Fact]
    public void TheBuildFailsAtTheLineThatBreaksTheStyle()
    {
        using var content = new ContentSandbox().With("cast.md", Cast).With("story/side/walk.story", "== 散歩\n@bg hall_day\n鷗が鳴いた。\n");

        var failure = Assert.Throws<ContentException>(() => content.Build());

        Assert.Contains("content/story/side/walk.story:3: the house spelling is 鴎, not 鷗", failure.Message);
    }

    /// <summary>
    /// The first cast gives a total but no rows; the second gives 12 × 12 = 144, which is not 120.
    /// </summary>
    [Theory]
    [InlineData("The hall has 120 seats.", "say the hall's plan")]
    [InlineData("- The hall seats 120: 12 rows of 12.", "12 rows of 12 are not 120 seats")]
    public void ThePlanMustBeStatedAndAddUp(string cast, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(() => HouseStyle.Read(cast, new Origin("cast.md"))).Message);

    /// <summary>
    /// A unit with no digit before it counts once: 百十九 is 100 + 10 + 9, while 二十三 is 2 × 10 + 3.
    /// </summary>
    [Theory]
    [InlineData("八", 8)]
    [InlineData("十五", 15)]
    [InlineData("二十三", 23)]
    [InlineData("百二十", 120)]
    [InlineData("百十九", 119)]
    [InlineData("零", 0)]
    [InlineData("１２", 12)]
    public void NumeralsAreReadInKanjiOrDigits(string text, int value) => Assert.Equal(value, Numeral.Read(text));

    // A case names enough of the message it expects to tell one problem from another.
    static void Finds(string? expected, string lines)
    {
        // The night backdrop keeps words such as 深夜 from raising a second problem in cases about
        // something else.
        var problems = StoryProof.Check($"== 頁\n@bg hall_night\n{lines.Replace(" / ", "\n")}\n", Style)
            .Select(found => found.Problem)
            .ToList();
        // Single also fails on a second problem, so a case's page must break one rule at most.
        if (expected == null)
            Assert.Empty(problems);
        else
            Assert.Contains(expected, Assert.Single(problems));
    }
}
