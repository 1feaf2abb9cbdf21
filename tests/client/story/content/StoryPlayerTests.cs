/*
 * Runs the story player on tickets from the test server and compares what stands on the stage.
 * Start creates a Player, whose overrides supply the ticket code, answer and resume point and
 * record how the story ended. Most tests then step until the ticket's ForceToPause falls, which
 * marks the end of the opening, and only then inspect or subscribe. Describe turns the stage into
 * one string, so whole readings can be compared page by page.
 */
using Halden.CommonUI;
using Halden.Sounds;
using Halden.Story.Brindle.Controllers;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services;
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Layers;
using Halden.Utilities.Utils;

namespace Halden.Tests.Client;

/// <summary>Plays the showcase ticket of the built content, from the request to the last page.</summary>
public sealed class StoryPlayerTests : ScreenTest
{
    const string Music = "BGM_MUSIC_3001/0", Waves = "BUILDIN_SE/waves";

    /// <summary>
    /// The order is relied on: Describe writes these first, so after splitting its text, index 0 is
    /// the backdrop, 1 the centre and 4 the cut-in.
    /// </summary>
    static readonly string[] PictureLayers = ["bg", "center", "left", "right", "cutin"];

    static Sounds.Adx2.Adx2SoundSubSystem Sound => CoreManager.Instance.Sound;

    /// <summary>
    /// Skipping an effect by tapping must leave the same result as waiting for it, on both branches
    /// of the choice.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryPageShowsTheSameStageWhetherOrNotTheReaderTaps(int answer)
    {
        var untouched = ReadThrough(answer, taps: false);
        var tapped = ReadThrough(answer, taps: true);

        // Guards the comparison below, since two readings that recorded nothing would also be
        // equal.
        Assert.True(untouched.Count > 60);
        Assert.Equal(untouched, tapped);
    }

    [Fact]
    public void TheFirstSceneIsStagedBehindTheCurtainAndLeavingReleasesTheMusic()
    {
        // 24 differs from the 60 the player sets, so the last check can tell whether the old rate
        // came back.
        var frameRate = Screen.FrameRate = 24;
        var player = Start();
        // The ticket is there but the opening still holds the story, and the backdrop must already
        // be in place.
        StepUntil(() => player.Ticket != null && player.Context.IsPaused);
        Assert.True(Layer(player, "bg").GetImage().NonEmpty);
        Assert.True(player.Ticket!.ForceToPause);

        // Music and the higher frame rate are expected only from this point.
        StepUntil(() => !player.Ticket.ForceToPause);
        Assert.True(Sound.IsPlaying(SoundChannelKind.Bgm) && Sound.IsSoundAvailable(Music));
        Assert.Equal(60, Screen.FrameRate);

        Tap("StoryMenu");
        StepSeconds(0.5f);
        Tap("中断する");
        StepSeconds(2);
        Assert.Equal(("left", frameRate), (player.Outcome, Screen.FrameRate));
        Assert.False(Sound.IsPlaying(SoundChannelKind.Bgm) || Sound.IsSoundAvailable(Music));
        // Leaving unloads the story's music but not this voice sheet.
        Assert.True(Sound.IsSoundAvailable("VOICE_STORY/1_calm"));
    }

    [Fact]
    public void AResumedStoryHasItsBacklogMusicLoopAndCutInBack()
    {
        // The scene is found by its text, so the test does not depend on scene codes.
        var player = Start(resumeAt: scene => scene.Speech.Text.Exists(text => text == "最後の一頁だけ、白い。"));
        StepUntil(() => player.Ticket is { ForceToPause: false });
        StepSeconds(2);

        // This is not the text of the scene resumed at. The backlog, music, looping waves and
        // cut-in are expected although the scenes before it were not played in this run.
        Assert.Equal("先生の楽譜だ。", player.Context.TextLog.Rows[^1].Text);
        Assert.True(Sound.IsPlaying(SoundChannelKind.Bgm, Music) && Sound.IsPlaying(SoundChannelKind.Se, Waves));
        Assert.Contains("/cutin/score.png", Describe(player));
    }

    [Fact]
    public void AStoryResumedAfterItsChoiceKeepsToThatBranch()
    {
        // The wanted scene lies on branch b and has particle 7. The answer goes along so that the
        // resume can follow the same branch to it.
        var player = Start(answer: 2, resumeAt: scene => scene.Code.EndsWith('b') && scene.Particle.Exists(id => id == 7));
        StepUntil(() => player.Ticket is { ForceToPause: false });

        Assert.Equal("……聞こえてる。", player.Context.TextLog.Rows[^1].Text);
        Assert.DoesNotContain("glitter", Describe(player));
    }

    [Fact]
    public void ATicketThatCannotBeFetchedRestoresTheFrameRate()
    {
        var frameRate = Screen.FrameRate = 24;
        // An empty scene object makes the ticket unusable, which must end in AbortByError.
        Server.Controls.AddRows("story_script", """[{"ticket_cd": "broken", "scenes": [{}]}]""");
        var player = Start(code: "broken");

        StepUntil(() => player.Outcome != null);
        Assert.Equal(("failed", frameRate), (player.Outcome, Screen.FrameRate));
    }

    // A picture arrives hidden. These effects have no fade or slide of their own to bring it out.
    [Theory]
    [InlineData(13, 0)]
    [InlineData(14, 1)]
    public void ACharacterAndACutInAppearWhateverEffectBringsThem(int charaEffect, int cutInEffect)
    {
        // Only what the player needs is given, with one scene and no next one, so nothing later
        // can bring the pictures out.
        Server.Controls.AddRows("story_script", $$"""
            [{"ticket_cd": "bare", "story_chapter_cd": "", "next_ticket_cd": "", "mission_flg": 0, "scenes": [{
                "scene_cd": "1", "next_scene_cd": "", "story_text": "頁。", "background": {"img_hash": "cafe_day.jpg"},
                "cut_in_file": "coffee.png", "cut_in_effect": {{cutInEffect}},
                "characters": [{"position_type": 1, "chara_cd": "1", "main_chara_img": "1_1_1_1_1", "chara_effect": {{charaEffect}}}]
            }]}]
            """);
        var player = Start(code: "bare");
        StepUntil(() => player.Ticket is { ForceToPause: false });
        StepSeconds(1);

        var stage = Describe(player).Split(" | ");
        Assert.StartsWith("1_1_1_1_1 ", stage[1]);
        Assert.StartsWith("/cutin/coffee.png ", stage[4]);
        // Opacity and brightness are 1 and no tint is left, so the picture is fully visible.
        Assert.All([stage[1], stage[4]], picture => Assert.Contains("(1, 1, 0, 0)", picture));
    }

    [Fact]
    public void ABackdropThatCannotBeDownloadedIsLeftOutAndTheStoryGoesOn()
    {
        Server.Controls.AddRows("story_script", """
            [{"ticket_cd": "offline", "story_chapter_cd": "", "next_ticket_cd": "", "mission_flg": 0, "scenes": [
                {"scene_cd": "1", "next_scene_cd": "", "story_text": "頁。", "background": {"img_hash": "festival_night.jpg"}}]}]
            """);
        var player = Start(code: "offline");
        // Switched on after Start, so its set-up runs with working downloads, but before the first
        // step, so the backdrop cannot be fetched.
        Server.Controls.FailDownloads = true;
        StepUntil(() => player.Ticket is { ForceToPause: false });
        StepSeconds(1);

        Assert.True(Layer(player, "bg").GetImage().IsEmpty);
    }

    // Scripts rely on this: a backdrop that has faded out or whitened stays so, whatever picture is shown next, until one
    // fades in.
    [Theory]
    [InlineData(4, "(0, 1, 0, 0)")]
    [InlineData(5, "(1, 1, 0, 1)")]
    public void AFadeOrWhiteningOfTheBackdropOutlastsThePicture(int effect, string colours)
    {
        // Scene 2 applies the effect, 3 changes the picture without one, and 4 fades in with
        // effect 3.
        Server.Controls.AddRows("story_script", $$$"""
            [{"ticket_cd": "dusk", "story_chapter_cd": "", "next_ticket_cd": "", "mission_flg": 0, "scenes": [
                {"scene_cd": "1", "next_scene_cd": "2", "story_text": "一。", "background": {"img_hash": "cafe_day.jpg"}},
                {"scene_cd": "2", "next_scene_cd": "3", "story_text": "二。", "background": {"img_hash": "x", "effect": {{{effect}}}}},
                {"scene_cd": "3", "next_scene_cd": "4", "story_text": "三。", "background": {"img_hash": "hall_day.jpg"}},
                {"scene_cd": "4", "next_scene_cd": "", "story_text": "四。", "background": {"img_hash": "hall_day.jpg", "effect": 3}}]}]
            """);
        var player = Start(code: "dusk");
        StepUntil(() => player.Ticket is { ForceToPause: false });
        var stages = new Dictionary<string, string>();
        // Taken as a scene starts, before its own effect has run. The entry for 4 therefore shows
        // scene 3's picture with the colours left by scene 2: opacity 0 after effect 4, saturation
        // 1 after effect 5.
        player.Ticket!.OnSceneStart += scene => stages[scene.Code] = Describe(player).Split(" | ")[0];
        player.Context.AutoPagingMode = true;
        StepUntil(() => player.Outcome == "finished", withinSeconds: 60);

        Assert.StartsWith("/hall_day.jpg ", stages["4"]);
        Assert.Contains(colours, stages["4"]);
    }

    static IImageLayer Layer(Player player, string name) => player.Context.LayerManager.Find<IImageLayer>(name).Get;

    // All that stays put on the stage. Blinks, particles and scrolling move with time, so only their presence counts.
    static string Describe(Player player)
    {
        var layers = player.Context.LayerManager;
        // A layer with no picture and one with a hidden picture both give "-". For a character the
        // face's rectangle is added, so a misplaced face shows up as a difference.
        var pictures = PictureLayers.Select(name => Layer(player, name)).Select(layer =>
            layer.GetImage().OrNull() is Image2DBase { Node.ActiveInHierarchy: true } image
                ? $"{image.Name} {Round(image.GetPosition())} {Round(image.GetScale())} {Round(image.GetRotation())} "
                    + $"{Colours(layer.Property)} {(image as CharacterImage2D)?.Face.Node.WorldRect}"
                : "-");
        // These come after the pictures because their number varies, which would shift any index
        // behind them.
        var moving = new[] { "effect", "Particles" }
            .SelectMany(name => player.Node.Subtree().First(node => node.Name == name).Children).Select(node => node.Name);
        return string.Join(" | ", [
            .. pictures,
            .. moving,
            Colours(layers.Find<IMasterLayer>("screen").Get.Property),
            layers.Find<IMasterLayer>("screen").Get.GetScale(),
            layers.Find<FilterLayer>("filter").Get.GetImage().Enabled,
            layers.Find<ScreenFader>("intermidiate").Get.SaturationRatio,
            layers.Find<ILayer>("Window").Get.GetPosition(),
        ]);
    }

    /// <summary>
    /// Rounds to hundredths so tiny differences in timing do not count. Adding zero turns -0 into
    /// 0, which would otherwise print differently.
    /// </summary>
    static Vector3 Round(Vector3 value) => Vector3.Round(value * 100) / 100 + Vector3.Zero;

    /// <summary>
    /// The saturation ratio is written as 0 while its flag is off, so a leftover value that has no
    /// effect cannot make two stages differ.
    /// </summary>
    static string Colours(ColorProperty colours) =>
        $"{(colours.Opacity, colours.Brightness, colours.MonochromeRatio, colours.SaturationFlag ? colours.SaturationRatio : 0)}";

    Player Start(string code = "showcase", int? answer = null, Func<StoryScene, bool>? resumeAt = null)
    {
        Server.AtHome();
        var player = Kit.Stage<Player>(_ => []);
        (player.Code, player.Answer, player.ResumeAt) = (code, answer, resumeAt);
        Live(player);
        return player;
    }

    /// <returns>The stage as it was when each page was turned.</returns>
    List<string> ReadThrough(int answer, bool taps)
    {
        var player = Start(answer: answer);
        StepUntil(() => player.Ticket is { ForceToPause: false });
        var stages = new List<string>();
        // The ticket exists only after loading, so the handler cannot be attached earlier.
        player.Ticket!.OnSceneStart += scene => stages.Add($"before {scene.Code}: {Describe(player)}");
        player.Context.AutoPagingMode = !taps;
        StepUntil(() =>
        {
            // Press and release fall in separate checks, so each tap is held for a moment instead
            // of starting and ending at once. Auto paging is off in this mode, so only taps turn
            // the pages.
            if (Input.PointerHeld) Input.ReleasePointer(Vector2.Zero);
            else if (taps) Input.PressPointer(Vector2.Zero);
            return player.Outcome == "finished";
        }, withinSeconds: taps ? 60 : 300);
        // The same test reads the story twice, and the first player must be gone before the second
        // starts.
        player.Node.DestroyNow();
        return stages;
    }

    sealed class Player : StoryPlayerControllerBase
    {
        public string Code { get; set; } = "";
        public int? Answer { get; set; }
        public Func<StoryScene, bool>? ResumeAt { get; set; }
        public StoryTicket? Ticket { get; private set; }
        public string? Outcome { get; private set; }
        public NovelContext Context => Driver.Context;

        protected override string GetPlayerName() => "澪";

        protected override string GetTicketCode() => Code;

        /// <summary>
        /// Ticket is assigned inside the call, so tests see it as soon as the resume begins. With
        /// no ResumeAt no scene code is passed. If one is given and no scene matches, First throws.
        /// </summary>
        protected override ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket) => ResumeSceneService.Resume(
            Driver,
            Ticket = ticket,
            Option.Bind(ResumeAt).Map(wanted => ticket.Scenes.Values.First(wanted).Code),
            Answer is { } id ? Option.Some(id) : default);

        /// <summary>
        /// Each way out sets only a word, with no change of screen, so a test can wait for Outcome
        /// and tell the endings apart.
        /// </summary>
        protected override void AbortByError() => Outcome = "failed";

        protected override void ReturnToTop() => Outcome = "left";

        protected override void GoToFinishReadingScene() => Outcome = "finished";
    }
}
