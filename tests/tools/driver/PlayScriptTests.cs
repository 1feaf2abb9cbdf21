/*
 * Runs script steps in-process through PlayerSteps.Run on a headless game and checks what they
 * touch, wait for or reject. A test builds its screen with Screenful, then drives it with Play, or
 * with Failure when the step must throw. Input, Log and Scenes are static, so tests change the
 * running engine without going through _game. xunit constructs the class anew for each case, which
 * gives each its own folder, clock and game.
 */
using Halden.Driver;

namespace Halden.Tests;

/// <summary>Plays steps against small screens, some with a fault planted in them.</summary>
[Collection(nameof(EngineTest))]
public sealed class PlayScriptTests : IDisposable
{
    /// <summary>
    /// Keyed by the first argument of APlantedFaultFailsTheRun. The values are delegates because
    /// the table is built before a game exists to plant anything in.
    /// </summary>
    static readonly Dictionary<string, Action> Faults = new()
    {
        ["exception"] = () => Screenful(new Node().Add<Thrower>()),
        ["error"] = () => Log.Error("it broke"),
        ["raw key"] = () => Screenful(Text("SHOP_TITLE")),
        ["missing text"] = () => Log.Report(Flaw.MissingText, "HELLO"),
        ["missing picture"] = () => BuiltIn.Sprite("No/Such/Picture"),
        ["missing cue"] = () => Log.Report(Flaw.MissingCue, "BUILDIN_SE/0"),
        ["missing template"] = () => Log.Guard(() => Templates.Create("No/Such/Template")),
        ["spill"] = () => Screenful(Text(new string('あ', 200))),
        ["lock"] = () => Input.Enabled = false,
    };

    readonly string _folder = Directory.CreateTempSubdirectory("halden-test-").FullName;
    readonly SharedClock _clock;
    readonly HeadlessGame _game;

    public PlayScriptTests()
    {
        _clock = new SharedClock(Path.Combine(_folder, "clock"));
        _game = new HeadlessGame(new HeadlessHost(_folder, _clock, "", ""));
    }

    /// <summary>
    /// Taken down in reverse order of construction: the game uses the clock, and the clock was
    /// given a path inside the folder, which goes last.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _clock.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("exception", "planted")]
    [InlineData("error", "it broke")]
    [InlineData("raw key", "shown raw: SHOP_TITLE")]
    [InlineData("missing text", "MissingText: HELLO")]
    [InlineData("missing picture", "MissingPicture: No/Such/Picture")]
    [InlineData("missing cue", "MissingCue")]
    [InlineData("missing template", "MissingTemplate: No/Such/Template")]
    [InlineData("spill", "spills out of its box")]
    [InlineData("lock", "locked for 60 s")]
    public void APlantedFaultFailsTheRun(string fault, string message)
    {
        Screenful(Text("こんにちは"));
        // The same wait must pass before the planting, which proves that a plain screen standing
        // still for over 60 s is no fault in itself.
        Play("wait 61");
        Faults[fault]();
        Assert.Contains(message, Failure("wait 61"));
    }

    [Fact]
    public void InputLockedWhileTheScreenChangesIsNoFaultUntilItStandsStill()
    {
        var count = Text("0");
        Input.Enabled = false;
        // The count runs from 0 to 100 in 100 s, so the label changes about once a second. The
        // first wait ends at 90 s without a fault; the second sees 10 s more of change, then 65 s
        // of stillness, which exceeds the 60 s limit.
        Tween.Value(Screenful(count), 0, 100, 100, seconds => count.Text = $"{(int)seconds}");
        Play("wait 90");
        Assert.Contains("locked for 60 s", Failure("wait 75"));
    }

    [Fact]
    public void AnExpectedErrorIsLetThroughAndMustOccur()
    {
        // Both expectations are registered before the error is logged. The one that never occurs
        // is reported at quit, not during the wait.
        Play("expect \"it broke\"", "expect \"never\"");
        Log.Error("it broke");
        Play("wait 1");
        Assert.Contains("did not occur: never", Failure("quit"));
    }

    [Fact]
    public void ATapPrefersTheExactTextAndWaitsForInput()
    {
        var tapped = new List<string>();
        Screenful(ButtonSaying("はいります", 200, tapped), ButtonSaying("はい", 0, tapped));
        Input.Enabled = false;
        Tween.After(Screenful(), 3, () => Input.Enabled = true);

        // The longer text comes first on the screen and contains the shorter, yet the exact match
        // wins and the longer is nth 2. The # form finds a node by name, while a # after a space
        // starts a remark. The first tap has to outlast the 3 s lock.
        Play("tap \"はい\"  # the lower one", "tap \"はい\" nth 2", "tap #はい", "tap 375 467");
        Assert.Equal(["はい", "はいります", "はい", "はいります"], tapped);
    }

    [Fact]
    public void ATapWaitsForADisabledButton()
    {
        var tapped = new List<string>();
        var button = ButtonSaying("はい", 0, tapped).Require<Button>();
        button.Interactable = false;
        Tween.After(Screenful(button), 3, () => button.Interactable = true);

        Play("check no tappable \"はい\"", "tap \"はい\"");
        Assert.Single(tapped);
    }

    [Fact]
    public void WhatIsCoveredIsNeitherSeenNorTapped()
    {
        var tapped = new List<string>();
        var veil = new Node().Stretch().Attach(new Solid { RaycastTarget = true });
        // The veil is added after the button and so lies over it.
        Screenful(ButtonSaying("はい", 0, tapped), veil);

        Play("check no text \"はい\"");
        Assert.Contains("could be touched", Failure("tap \"はい\""));
        veil.Node.SetActive(false);
        Play("check text \"はい\"");
        Assert.Empty(tapped);
    }

    [Fact]
    public void ARepeatedTapStopsAsSoonAsItsConditionHolds()
    {
        var (page, label) = (0, Text("0"));
        var screen = Screenful(label);
        screen.Attach(new Solid { RaycastTarget = true });
        // The whole screen is the button, so each tap turns one page; a tap too many would leave
        // page at 6.
        screen.Add<Button>().Clicked += () => label.Text = $"{++page}ページ";

        Play("read until text \"5ページ\"");
        Assert.Equal(5, page);
    }

    [Theory]
    [InlineData("jump", "Expected one of")]
    [InlineData("tap \"はい", "not closed")]
    [InlineData("wait soon", "Expected a number")]
    [InlineData("wait 1 2", "Unexpected \"2\"")]
    [InlineData("check scene Elsewhere", "not so")]
    [InlineData("await text \"いつか\"", "has not come about")]
    public void AStepThatMakesNoSenseOrDoesNotHoldFails(string step, string message) => Assert.Contains(message, Failure(step));

    [Fact]
    public async Task AServerDelayRunsOnGameTime()
    {
        var delay = Task.Delay(TimeSpan.FromSeconds(20), _clock, TestContext.Current.CancellationToken);
        using var exchange = Background.Hold();
        Play("wait 19");
        Assert.False(delay.IsCompleted);

        // Setting the clock back two hours must not postpone the delay: 19 s played plus 2 s
        // advanced makes 21 s, past its 20 s.
        _clock.Advance(TimeSpan.FromHours(-2));
        _clock.Advance(TimeSpan.FromSeconds(2));
        await delay.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
    }

    /// <summary>
    /// Adds to the active scene without clearing earlier screens. With no children it gives a bare
    /// node to own a tween.
    /// </summary>
    static Node Screenful(params ReadOnlySpan<Node> children) => Scenes.Active.Add(new Node().Stretch().Add(children));

    static Label Text(string text) => new Node { Size = new(300, 60) }.Attach(new Label { Text = text });

    static Node ButtonSaying(string text, float y, List<string> tapped)
    {
        // The node is named after its text so that a step can also find it by name.
        var node = new Node(text) { Size = new(300, 88), AnchoredPosition = new(0, y) }.Add(Text(text));
        node.Attach(new Solid { RaycastTarget = true });
        node.Add<Button>().Clicked += () => tapped.Add(text);
        return node;
    }

    void Play(params string[] steps)
    {
        foreach (var step in steps) PlayerSteps.Run(_game, step);
    }

    /// <summary>
    /// Assert.Throws accepts exactly StepException, so another exception escaping from a step fails
    /// the test.
    /// </summary>
    string Failure(string step) => Assert.Throws<StepException>(() => Play(step)).Message;

    sealed class Thrower : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("planted");
    }
}
