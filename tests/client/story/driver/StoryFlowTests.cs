/*
 * Plays short scripts on the real driver and checks how the story moves on: pauses, page waits,
 * taps, sounds, choices, the menu and the backlog. Each test queues commands with Play, steps time
 * forward and then reads nodes, the context or the recorded sound calls. Timed checks look just
 * before and just after the expected moment, so changing a step length can move a check past its
 * limit. Two tests replace the recorder with the real sound system and must not read Sounds
 * afterwards.
 */
using Halden.CommonUI;
using Halden.Sounds;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Effects;
using Halden.Story.Driver.SoundEffect;
using Halden.Story.Driver.SystemDialogs;
using Halden.User;
using Halden.Utilities.Utils;

namespace Halden.Tests;

public sealed class StoryFlowTests : StoryDriverTest
{
    [Fact]
    public void ThePauseHoldsTheFirstPageUntilItIsLifted()
    {
        Play([new PauseCommand(), .. Page("はじまり")]);
        StepSeconds(1);
        Assert.Equal("", Message);
        Context.IsPaused = false;
        StepSeconds(1);
        Assert.Equal("はじまり", Message);
    }

    /// <summary>
    /// Three waits cover three cases: begun by hand and released when auto paging comes on, begun
    /// under auto paging and interrupted, and given a length of its own.
    /// </summary>
    [Fact]
    public void APageWaitKeepsTheLengthItBeganWithAndPausesWhileTheReaderTurnsAutoOff()
    {
        var prompt = Find("PagePrompt");
        WaitUserInteractionCommand[] waits = [new(0), new(0), new(2)];
        Play(waits[0]);
        StepSeconds(1);
        Assert.Equal((true, true), (waits[0].IsBusy, prompt.ActiveSelf));
        Context.AutoPagingMode = true;
        Step();
        Assert.Equal((false, false), (waits[0].IsBusy, prompt.ActiveSelf));

        Play(waits[1]);
        StepSeconds(0.2f);
        // Time with auto paging off does not count. The wait is still busy after 0.2 + 0.1 = 0.3
        // seconds of auto time and is over by 0.45, although a whole second passed in between.
        Context.AutoPagingMode = false;
        StepSeconds(1);
        Assert.Equal((true, true), (waits[1].IsBusy, prompt.ActiveSelf));
        Context.AutoPagingMode = true;
        StepSeconds(0.1f);
        Assert.Equal((true, false), (waits[1].IsBusy, prompt.ActiveSelf));
        StepSeconds(0.15f);
        Assert.False(waits[1].IsBusy);

        // A wait with its own length runs out without auto paging and shows no prompt: busy at 1.9
        // seconds, done by 2.1.
        Context.AutoPagingMode = false;
        Play(waits[2]);
        StepSeconds(1.9f);
        Assert.Equal((true, false), (waits[2].IsBusy, prompt.ActiveSelf));
        StepSeconds(0.2f);
        Assert.False(waits[2].IsBusy);
    }

    [Fact]
    public void ATitleAlreadyUpKeepsItsTextAndTheSpeedStaysWithinItsRange()
    {
        // Titles with text show the title and empty ones take it down, so after these four
        // commands nothing is visible.
        Play(
            new TitleCommand("第一話", "%NAME%の夜"), new TitleCommand("第二話", ""), new TitleCommand(), new TitleCommand());
        Assert.False(Context.UiController.IsTitleTextVisible());
        // The second title comes while the first is up, so its text is dropped. %NAME% becomes the
        // name the base class put on the blackboard.
        Play(new TitleCommand("第一話", "%NAME%の夜"), new TitleCommand("第二話", ""));
        Assert.True(Context.UiController.IsTitleTextVisible());
        var texts = Driver.Node.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Equal(
            (true, true, false), (texts.Contains("第一話"), texts.Contains("澪の夜"), texts.Contains("第二話")));

        // Values outside the range are clamped: 0 gives the slowest speed and 9 the fastest.
        Context.SetTextSpeed(0);
        var slowest = Context.Speed;
        Context.SetTextSpeed(9);
        Assert.Equal((TextSpeed.VerySlow, TextSpeed.VeryFast), (slowest, Context.Speed));
    }

    /// <summary>
    /// The tap comes long before the 2 second delay is over, yet the sound is played, with "-"
    /// where its fade would be, and the 20 characters appear at once.
    /// </summary>
    [Fact]
    public void OneTapPlaysADelayedSoundWithoutItsFadeAndCompletesThePage()
    {
        Play([SoundCommand.Play(SoundChannelKind.Bgm, "B/1", 1, new FadeIn(1.5f), 2, true), .. Page(new string('あ', 20))]);
        TapStory();
        Assert.Equal(20, Message.Length);
        // Runs past the original delay, so a sound that was still scheduled would show up as a
        // second call.
        StepSeconds(3);
        Assert.Equal(["Play Bgm B/1 True - 1"], Sounds);
    }

    [Fact]
    public void ADelayedVoiceIsHeardOnTimeWithItsFadeAndTheStoryWaitsForIt()
    {
        var voice = SoundCommand.Play(SoundChannelKind.Voice, "V/2", 0.5f, new FadeIn(1.5f), 1.5f, false);
        Assert.Equal((true, true), (voice.IsAsync, voice.IsFlushable));
        var particles = Find("Particles");
        Context.UiController.SetNameText("灯真");
        // The particles stand behind the wait, so their child node tells whether the script has
        // got past the voice. Nothing has happened at 1.4 seconds; by 1.6 the voice has played and
        // the particles are there.
        Play(new WindowCommand(true), voice, new WaitAsyncCommand(), new ParticleCommand(2));
        Context.UiController.OpenNameWindow(true);
        StepSeconds(1.4f);
        Assert.Equal((0, 0), (Sounds.Count, particles.Children.Count));
        StepSeconds(0.2f);
        Assert.Equal(["Play Voice V/2 False 1500/500 0.5"], Sounds);
        Assert.Equal((true, 1), (Find("Voice").Require<Image>().Enabled, particles.Children.Count));

        // Fades are given in seconds and handed on in milliseconds. A one-sided fade gets a
        // default for the other side: 1.5 seconds in becomes 1500 in and 500 out, while 0.1
        // seconds out becomes 0 in and 100 out.
        Assert.Equal(
            [(SoundFadeKind.FadeOutOnly, 0, 100), (SoundFadeKind.FadeInOut, 1000, 1000), (SoundFadeKind.FadeInOnly, 1500, 500)],
            new ISoundEffect[] { new FadeOut(0.1f), new FadeInOut(1, 1), new FadeIn(1.5f) }
                .Select(effect => effect.FindEffect().Get)
                .Select(fade => (fade.FadeKind, fade.FadeInTime, fade.FadeOutTime)));
    }

    /// <summary>
    /// Play steps a single frame, so the three calls must come from that frame and in script order.
    /// A sound without an effect still gets a fade of 0/200.
    /// </summary>
    [Fact]
    public void SoundsPlayAndStopInTheFrameTheyAreReached()
    {
        Play(
            SoundCommand.Play(SoundChannelKind.Se, "S/1", 1, null, 0, false),
            SoundCommand.Stop(SoundChannelKind.Se, "S/1", new NoEffect()),
            SoundCommand.Stop(SoundChannelKind.Bgm));
        Assert.Equal(["Play Se S/1 False 0/200 1", "Stop Se S/1 True", "Stop Bgm False"], Sounds);
    }

    /// <summary>
    /// The zoom is still running when the tap comes. Had the tap worked, the message would hold its
    /// full 20 characters, not the 1 to 5 typed so far.
    /// </summary>
    [Fact]
    public void ATapDoesNothingWhileSomethingMustNotBeCutShort()
    {
        Play([Async(new ZoomInOutEffect("screen", Vector3.One, new Vector3(2), 0.5f, 1)), .. Page(new string('あ', 20))]);
        TapStory();
        Assert.InRange(Message.Length, 1, 5);
    }

    [Fact]
    public void OnlyTheConfirmedAnswerIsReportedAndUnusedSlotsAreHidden()
    {
        var opened = 0;
        Context.SoundSystem = CoreManager.Instance.Sound;
        Context.OnSelectionDialogOpen += () => opened++;
        Play(new WindowCommand(true), Choice("行く", "%NAME%は残る"));
        Press("StoryMenu");
        // Opening and closing the menu first shows that a choice survives it.
        Press("STORY_MENU_RESUME");
        Press("Answer1");
        // This press must have no effect: the first answer is waiting for its confirmation and
        // stays selected.
        Press("Answer2");
        Assert.True(Find("Answer1").Require<CommonButton>().IsSelected);
        Assert.False(Find("Answer3").ActiveSelf || Find("Window").ActiveSelf);
        Assert.Equal("澪は残る", Find("Answer2").GetInChildren<Label>()!.Text);

        // Refusing returns to the same choice, so the other answer can be taken, and the dialog
        // still counts as opened once.
        Press("NO");
        Press("Answer2");
        Press("YES");
        Step();
        Assert.Equal([2], Answers);
        Assert.Equal((1, false, true), (opened, Context.UiController.IsModal, Find("Window").ActiveSelf));
    }

    /// <summary>
    /// The choice carries no speaker of its own, so the name on its ribbon comes from the page
    /// before it. After a page without a speaker no ribbon may show.
    /// </summary>
    [Fact]
    public void AChoiceNamesWhoAsksOnTheSameRibbonAsTheLineBeforeIt()
    {
        Play([new WindowCommand(true), .. Page("どうする？", speaker: "？？？")]);
        StepSeconds(1);
        // Ends the page's wait for the reader, without which the queued choice would not be
        // reached.
        TapStory();
        Play(Choice("行く", "残る"));
        StepSeconds(1);
        var ribbon = Find("ChoiceSpeaker");
        Assert.Equal((true, "？？？"), (ribbon.ActiveSelf, ribbon.GetInChildren<Label>()!.Text));
        Press("Answer1");
        Press("YES");
        Step();

        Play(Page("波の音がした。"));
        StepSeconds(1);
        TapStory();
        Play(Choice("行く", "残る"));
        StepSeconds(1);
        // Makes sure the choice is up, since otherwise the missing ribbon would prove nothing. The
        // ribbon is then searched for in the subtree because Find throws when no node has the
        // name.
        Assert.True(Find("Answer1").ActiveSelf);
        Assert.DoesNotContain(Driver.Node.Subtree(), node => node.Name == "ChoiceSpeaker" && node.ActiveSelf);
    }

    [Fact]
    public void TheMenuAndTheBacklogHoldTheStoryStill()
    {
        // The volume is read further down, and the recorder answers null to each call.
        Context.SoundSystem = CoreManager.Instance.Sound;
        for (var i = 1; i <= 40; i++)
            Context.TextLog.Add($"{i}ページ目", Option.Some(i % 2 == 0 ? "%NAME%" : "とても長い名前"), Option.Some("V/1"));
        Context.TextLog.Commit();
        Play(Page(new string('あ', 60)));
        // Tap is used here because Press would first let more of the text be typed. The text seen
        // at this moment must be unchanged after the menu and the backlog have been used.
        Tap(Find("StoryMenu"));
        var typed = Message;
        StepSeconds(0.5f);

        // Taps close to the right end of the speed slider and the left end of the volume slider,
        // which gives the highest speed and a volume of 0.
        Tap(Find("TextSpeed").WorldRect.Max - new Vector2(30, 44));
        Tap(Find("BgmVolume").WorldRect.Min + new Vector2(5, 44));
        Assert.Equal((5, TextSpeed.VeryFast, 0), (UserConfig.GetStoryTextSpeed(), Context.Speed, Context.SoundSystem.Volume.Bgm));

        Press("STORY_MENU_BACKLOG");
        var cells = Driver.Node.GetInChildren<TextLogListViewController>()!.Cells;
        // The last cell is entry 40, an even one, so its %NAME% placeholder must have been
        // replaced.
        Assert.Equal(["澪", "40ページ目"], cells.Last().Node.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.All(cells, cell => Assert.True(cell.Node.GetInChildren<TextLogCellView>()!.SetVoiceFlg));

        Press("BACK");
        Assert.Equal(typed, Message);
        Press("STORY_MENU_EXIT");
        Assert.True(IsAborted);
    }

    /// <summary>
    /// One view is filled three times, as when a row is reused. The button's x is the width of the
    /// current name plus the margin, and it is worked out anew even when there is no voice and the
    /// button is hidden.
    /// </summary>
    [Fact]
    public void ABacklogViewPutsItsVoiceButtonBesideTheNameOfEachRowItShows()
    {
        var view = TextLogCellView.ForSpeech();
        Live(view.Node);
        var voice = view.Node.GetInChildren<Button>(includeInactive: true)!.Node;
        view.SetName("澪");
        view.SetVoice(Option.Some("V/1"));
        var placed = view.Node.GetInChildren<Label>()!.PreferredWidth + TextLogCellView.VoiceIconMargin;
        Assert.Equal((true, placed), (voice.ActiveSelf, voice.AnchoredPosition.X));

        view.SetName("とても長い名前のひと");
        view.SetVoice(Option.Some("V/2"));
        var longer = view.Node.GetInChildren<Label>()!.PreferredWidth + TextLogCellView.VoiceIconMargin;
        Assert.True(longer > placed);
        Assert.Equal((true, longer), (voice.ActiveSelf, voice.AnchoredPosition.X));
        view.SetName("澪");
        view.SetVoice(Option.Empty<string>());
        Assert.Equal((false, placed), (voice.ActiveSelf, voice.AnchoredPosition.X));
    }

    /// <summary>
    /// Mixes unknown layers, pictures, colours, particles and animations, and a choice without
    /// answers, into a script that must still run to its end.
    /// </summary>
    [Fact]
    public void BadInputIsSkippedAndTheStoryGoesOn()
    {
        PlayThrough(
            Backdrop("red"), Show("bg"), Backdrop("no such picture"), new BackgroundColorCommand("nope"), Choice(),
            new CharaImageCommand([Character("center", "blue"), Character("nowhere", "blue"), Character("left", "nobody")]),
            Async(new AnimationEffect("center", AnimationEffectType.Nod, 1)), new WaitAsyncCommand(), Show("center"),
            Async(new AnimationEffect("center", (AnimationEffectType)9, 1)),
            Async(new MultiEffectContainer(
                [new FadeEffect("center", 1, 0, 0.2f), new AnimationEffect("center", AnimationEffectType.Roll, 1)])),
            new ParticleCommand(99), new AnimationCommand(1, "unknown"));
        // The fade takes the blue figure out of the middle, which leaves the red backdrop, kept
        // although a later picture failed to load.
        Assert.Equal(Red, PixelAt(0, 0));
    }

    /// <summary>
    /// Answers are numbered from 1 in the order given; without arguments the choice has none.
    /// </summary>
    static SelectCommand Choice(params string[] answers) => new(new DefaultSelectItemData(
        default, "どうする？", [.. answers.Select((text, index) => new SelectItemValue(text, new Answer(index + 1)))]));

    sealed record Answer(int Id) : ISelectItemParameter;
}
