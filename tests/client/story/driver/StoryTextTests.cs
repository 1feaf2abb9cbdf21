/*
 * Checks how story text gets from script to screen: variables are filled in, the result is broken
 * into lines for a label, and the pages are then typed, completed and turned. The formatting tests
 * call NovelString and Hyphenator directly, while the playing tests start pages with Play, move
 * time on with the Step helpers and read back Message, the text log and the sounds. PagesOf is a
 * small script reader that lets one test measure each real story page.
 */
using Halden.CommonUI;
using Halden.Story.Driver.Contexts;
using System.Text.RegularExpressions;
using Halden.Story.Driver.Texts;

namespace Halden.Tests;

public sealed partial class StoryTextTests : StoryDriverTest
{
    /// <summary>
    /// The third case is a verbatim string, so its \n is a backslash and a letter: a run of them
    /// makes one line break and one at the end is dropped. In the second, "%NAME 100%" stays
    /// because a name with a space is no variable, "%%" gives one percent sign and an unset
    /// variable gives nothing.
    /// </summary>
    [Theory]
    [InlineData("%NAME%さん", "澪さん")]
    [InlineData("%NAME 100% と %%、%UNSET%。", "%NAME 100% と %、。")]
    [InlineData(@"一\n\n二\n", "一\n二")]
    [InlineData("%RAW%", "%NAME%\\n\n次")]
    [InlineData("<b>太</b>", "<b>太</b>")]
    public void VariablesAndLineBreaksAreTheOnlyMarkup(string text, string shown)
    {
        // The value must come out exactly as it is stored, which shows that inserted text is not
        // searched again for variables or line breaks.
        Context.BlackBoard.Set("RAW", "%NAME%\\n\n次");
        Assert.Equal(shown, NovelString.Create(text, Context.BlackBoard).ToString());
    }

    [Theory]
    [InlineData("次へ", "\n次へ")]
    [InlineData("。次", "。\n次")]
    [InlineData("」\n次", "」\n次")]
    [InlineData("𠮷田", "\n𠮷田")]
    public void ALineHoldsTwentyCharactersAndClosingMarksHang(string rest, string shown)
    {
        // Twenty characters fill the line, so "次" moves down, while "。" may hang as the
        // twenty-first and only what follows it wraps. A line break already in the text gets no
        // second one beside it.
        var line = new string('あ', 20);
        Context.SkipMode = SkipMode.Skip;
        Play(Page(line + rest)[0]);
        Assert.Equal(line + shown, Message);
        Assert.False(Find("Message").Require<Label>().Spills);
    }

    [Theory]
    [InlineData("ああああああ", "あああああ\nあ")]
    [InlineData("あああああ。い", "あああああ。\nい")]
    [InlineData("あああああ。」", "あああああ。\n」")]
    [InlineData("ああ\nああああああ", "ああ\nあああああ\nあ")]
    public void ALineFillsTheWholeBoxAndAClosingMarkHangsOutsideIt(string message, string shown)
    {
        // Room for five characters of 30 and 2 to spare: 152 in all, where a sixth would need 180.
        // Only one closing mark may hang, so in "。」" the second starts a new line.
        var label = Kit.Label(size: 30).Plain().Sized(30 * 5 + 2, 400).Node.Require<Label>();
        Live(label.Node);
        Step();

        label.Text = new Hyphenator().Format(label, message);

        Assert.Equal(shown, label.Text);
        Assert.False(label.Spills);
    }

    /// <summary>
    /// Every page of every story, with the longest name a reader may take, breaks into no more lines than the message window
    /// holds at its own size, so that none is shrunk or clipped.
    /// </summary>
    [Fact]
    public void EveryStoryPageFitsTheMessageWindow()
    {
        // The first line takes only the font size and each further one a full pitch, so the cast
        // drops a partial line and the 1 adds the first back.
        var label = Find("Message").Require<Label>();
        var lines = (int)((label.Node.Height - label.FontSize) / (label.FontSize * TextLayout.LinePitch * label.LineSpacing)) + 1;
        Context.BlackBoard.Set("NAME", "灯台町の花子");
        var (tooLong, pages) = (new List<string>(), 0);
        foreach (var path in Directory.EnumerateFiles(Path.Combine(TestHost.Repository, "content", "story"), "*.story",
                     SearchOption.AllDirectories))
        {
            foreach (var page in PagesOf(File.ReadAllText(path)))
            {
                pages++;
                var broken = new Hyphenator().Format(label, NovelString.Create(page, Context.BlackBoard).ToString());
                label.Text = broken;
                if (broken.Split('\n').Length > lines || label.Spills)
                    tooLong.Add($"{Path.GetRelativePath(TestHost.Repository, path)}: {page}");
            }
        }
        // Guards against an empty pass: were no pages found, the list of long ones would be empty
        // too.
        Assert.True(lines == 4 && pages > 1000, $"{pages} pages, {lines} lines a page");
        Assert.True(tooLong.Count == 0, string.Join('\n', tooLong));
    }

    /// <summary>The text of each page of a script: narration and spoken lines, after its head and without commands.</summary>
    static IEnumerable<string> PagesOf(string script)
    {
        var inStory = false;
        foreach (var raw in script.Split('\n'))
        {
            // Trimming also removes the "\r" of Windows line ends, and the test for an empty line
            // must come before line[0] is read.
            var line = raw.Trim();
            if (line.StartsWith("==", StringComparison.Ordinal)) inStory = true;
            if (!inStory || line == "" || line[0] is '@' or '*' or '#' or '?' or '=' || line.StartsWith("->", StringComparison.Ordinal))
                continue;
            var spoken = Speaker().Match(line);
            yield return spoken.Success ? line[spoken.Length..] : line;
        }
    }

    [GeneratedRegex(@"^[^\s:=]+(=[^\s:]+)?( [\w=.-]+)*: +")]
    private static partial Regex Speaker();

    [Fact]
    public void APageTypesThenATapCompletesItAndTheNextTurnsIt()
    {
        Play([.. Page("おかえり、%NAME%。遅かったな。", "灯真", "V/1"), .. Page("……。")]);
        Step(5);
        Assert.Equal(("おかえり", "灯真"), (Message, Find("Speaker").Require<Label>().Text));
        Assert.Equal(["Stop Voice False", "Play Voice V/1 False 0/100 1"], Sounds);
        Assert.False(Find("PagePrompt").ActiveSelf);

        // The first tap only completes the typing; the page enters the log when the second one
        // turns it.
        TapStory();
        Assert.Equal("おかえり、澪。遅かったな。", Message);
        Assert.True(Find("PagePrompt").ActiveSelf);
        Assert.Empty(Context.TextLog.Rows);

        TapStory();
        StepSeconds(1);
        Assert.Equal(("……。", false), (Message, Find("NameWindow").ActiveSelf));
        Assert.Equal(1, Assert.Single(Context.TextLog.Rows).Index);
    }

    [Fact]
    public void AutoPlayTurnsPagesAndATapOnlyStopsIt()
    {
        Tap(Find("Auto"));
        Play([.. Page("一つ"), .. Page("二つ目のページ")]);
        StepUntil(() => Message == "一つ");
        StepSeconds(0.3f);
        Assert.Equal("一つ", Message);
        StepUntil(() => Message.StartsWith('二'), withinSeconds: 0.3f);

        TapStory();
        Assert.False(Context.AutoPagingMode || Screen.KeepAwake || Find("On").ActiveSelf);
        // The tap is used up by stopping auto play, so it must not complete the half-typed page as
        // well.
        Assert.NotEqual("二つ目のページ", Message);
        StepSeconds(3);
        Assert.Single(Context.TextLog.Rows);
    }
}
