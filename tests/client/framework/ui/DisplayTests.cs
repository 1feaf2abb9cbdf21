/*
 * Checks small display pieces: badges, digit sprites, value changes, event skill marks and tap
 * effects. Most tests set a value and compare the resulting text, colour or visible nodes,
 * stepping frames first where the piece updates over time. The tap effect test works on a shared
 * manager instance, so it lets its effects fade before it ends.
 */
using App.Common.Models;
using Halden.CommonUI;

namespace Halden.Tests;

public sealed class DisplayTests : PointerTest
{
    /// <summary>
    /// Zero hides the badge, -1 shows an exclamation mark, and counts above 99 are cut to 99+.
    /// GetText still gives the count that was set, so 100 reads back as 100.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(-1, true, "!")]
    [InlineData(99, true, "99")]
    [InlineData(100, true, "99+")]
    public void ABadgeShowsItsCount(int count, bool visible, string text)
    {
        var badge = Kit.Badge();
        badge.SetText(count);
        Assert.Equal((visible, text, $"{count}"), (badge.Visibility, badge.Node.GetInChildren<Label>()!.Text, badge.GetText()));
    }

    [Fact]
    public void ANegativeNumberHasAMinusGlyphAndEndsAtTheRightEdge()
    {
        var display = Shown(Kit.NumberDisplay(400, Alignment.Right));
        display.Value.Value = -1205;
        // Glyphs are compared in child order, so the sign comes first and the thousands comma
        // takes a sprite of its own.
        Assert.Equal(
            "minus 1 comma 2 0 5".Split(' ').Select(name => BuiltIn.Sprite($"UI/Digits/{name}")),
            display.Node.GetAllInChildren<Image>().Select(glyph => glyph.Sprite));
        // The display is 400 wide and centred, which puts its right edge at 200.
        Assert.Equal(200, display.Node.Children[^1].WorldRect.Max.X);
    }

    /// <summary>
    /// The row starts at 100 to 150, with the arrow up. Going back to 100 makes the colour neutral
    /// but leaves the arrow up, as no new direction replaces it. The last row is beyond the range
    /// of int.
    /// </summary>
    [Theory]
    [InlineData(80, "80", "F34357FF", "Down")]
    [InlineData(1200, "1,200", "25C1C3FF", "Up")]
    [InlineData(100, "100", "7660A3FF", "Up")]
    [InlineData(3_000_000_000, "3,000,000,000", "25C1C3FF", "Up")]
    public void AValueRowShowsTheDirectionOfItsChange(long after, string text, string color, string? arrow)
    {
        var row = Shown(Kit.ValueChange());
        row.Init(100, 150, useUpDownArrow: true);
        Step(3);
        row.AfterCount = after;
        Step(3);
        var label = row.Node.Find("After")!.Require<Label>();
        Assert.Equal((text, color, arrow), (label.Text, label.Color.ToHex(), row.Node.GetInChildren<Animator>()?.StateName));
    }

    [Theory]
    [InlineData(103, "7660A3FF", "25C1C3FF")]
    [InlineData(97, "7660A3FF", "F34357FF")]
    [InlineData(100, "7660A3FF", "7660A3FF")]
    public void AViewerRowColoursItsAfterValueOnceBothAreNumbers(int after, string whileText, string color)
    {
        var (before, afterText) = (Kit.Label(TextTypeStatus.NumberStatusBefore), Kit.Label(TextTypeStatus.NumberStatusBefore));
        var viewer = new ValueChangeViewerManager(null, before, afterText);
        viewer.SetBeforeValueIntC(100);
        // Text in place of a number leaves nothing to compare, so the label keeps the neutral
        // colour until a number arrives.
        viewer.SetAfterValueString("…");
        var shownWhileText = afterText.Color.ToHex();
        viewer.SetAfterValueIntC(after);
        Assert.Equal((whileText, color), (shownWhileText, afterText.Color.ToHex()));
    }

    /// <summary>
    /// An unchanged value still gets its arrow, in the Idle state. Without the flag no Animator is
    /// found, even when the value drops.
    /// </summary>
    [Theory]
    [InlineData(100, true, "Idle")]
    [InlineData(80, true, "Down")]
    [InlineData(100, false, null)]
    [InlineData(80, false, null)]
    public void TheArrowStandsWheneverItIsAskedForAndPlaysOnlyAChange(long after, bool useUpDownArrow, string? arrow)
    {
        var row = Shown(Kit.ValueChange());
        row.Init(100, after, useUpDownArrow);
        Step(3);
        Assert.Equal(arrow, row.Node.GetInChildren<Animator>()?.StateName);
    }

    /// <summary>
    /// The time is 100. A start of 50 is in term, an end of 0 sets no limit and an end of 99 has
    /// passed. A start of 101 is still ahead unless startTimerDisable waives it, and a skill
    /// without an event type is not marked.
    /// </summary>
    [Theory]
    [InlineData("live", 50, 0, false, true)]
    [InlineData("live", 50, 99, false, false)]
    [InlineData("live", 101, 0, false, false)]
    [InlineData("live", 101, 0, true, true)]
    [InlineData("", 50, 0, false, false)]
    public void AnEventSkillInTermIsMarked(string type, long start, long end, bool startTimerDisable, bool expected)
    {
        var skill = new Dictionary<string, object?> { ["event_type"] = type, ["start"] = start, ["end"] = end };
        var thumbnail = Kit.CardThumbnail(100);
        thumbnail.Setup(null, new CardMst.Card(new() { ["skill_list"] = new List<object?> { skill } }), 100, startTimerDisable);
        Assert.Equal(expected, thumbnail.Node.Find("Skill")!.ActiveSelf);
    }

    [Fact]
    public void TheTapEffectIsDrawnOnlyUntilTheLastOneHasFaded()
    {
        var effects = Assets.Halden.CommonUI.Manager.TapEffectManager.Instance;
        var layer = effects.Node.Require<DrawLayer>();
        Tap(Vector2.Zero);
        Tap(Vector2.One);
        Assert.Equal((true, 2), (layer.Enabled, effects.Node.Children.Count));
        StepSeconds(1);
        // Effects are switched off only after the first two have faded, so the next tap proves
        // that nothing new is added and the layer stays off.
        effects.IsAvailableTapEffect = false;
        Tap(Vector2.Zero);
        Assert.Equal((false, 0), (layer.Enabled, effects.Node.Children.Count));
    }
}
