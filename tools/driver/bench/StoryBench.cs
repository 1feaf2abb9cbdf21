/*
 * Plays the ticket "showcase" with automatic paging and sorts its frames by the scene on show. Run
 * steps the game until the nested Player is reading, then steps on until it stops, asking the
 * Player for the current scene after each step. From the pages it reports two: the first with
 * three characters that all have the Show effect, and the one with the highest median.
 */
using Halden.CommonUI;
using Halden.Story.Brindle.Controllers;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Interfaces;
using static Halden.Story.Brindle.Models.Stories.Scenes.Character;

namespace Halden.Driver;

/// <summary>Lets the showcase ticket play by itself, and measures each page's frames, drawing included.</summary>
static class StoryBench
{
    /// <summary>A page drawn fewer times than this is a page change rather than an effect, and has no median to speak of.</summary>
    const int FramesForAnEffect = 20;

    public static IEnumerable<Figure> Run(MeasuredGame game)
    {
        var player = Kit.Stage<Player>(_ => []);
        var stage = Scenes.Active.Add(player);
        while (!player.IsReading) game.Step();

        game.SlowFrames?.Place = () => player.Scene?.Code ?? "the first page";
        List<(StoryScene Scene, List<double> Frames)> pages = [];
        while (player.IsReading)
        {
            var frames = game.TimeFrames(game.Step);
            // A page is opened by a frame that was drawn, so no entry is empty and Median has
            // something to work on. A scene that came back later would get an entry of its own.
            if (pages.Count > 0 && pages[^1].Scene == player.Scene) pages[^1].Frames.AddRange(frames);
            else if (frames.Count > 0) pages.Add((player.Scene, frames));
        }

        stage.DestroyNow();
        var typing = pages.First(
            page => page.Scene.Characters.Count == 3 && page.Scene.Characters.All(chara => chara.Effect == EffectType.Show));
        if (game.SlowFrames != null)
        {
            foreach (var page in pages)
                Console.WriteLine($"page {page.Scene.Code,-14} {page.Frames.Count,4} frames, median {page.Frames.Median(),5:F2} ms, slowest {page.Frames.Max(),5:F1} ms");
        }

        // Chosen by median, so that one slow frame doesn't decide it: a page steady at 5 ms beats
        // one at 3 ms with a spike of 40.
        var costliest = pages.Where(page => page.Frames.Count >= FramesForAnEffect).MaxBy(page => page.Frames.Median());
        return
        [
            new("story page with three characters, typing: median", typing.Frames.Median(), "ms", 2),
            new($"costliest story effect of {FramesForAnEffect} frames or more ({costliest.Scene.Code}): median",
                costliest.Frames.Median(), "ms", 6),
            new($"costliest story effect of {FramesForAnEffect} frames or more ({costliest.Scene.Code}): 99th percentile",
                costliest.Frames.Percentile(99), "ms", 16),
        ];
    }

    sealed class Player : StoryPlayerControllerBase
    {
        public StoryScene Scene { get; private set; } = null!;

        /// <summary>
        /// False also while TicketMaster is null, so Run's first loop waits for the ticket, and its
        /// second ends when the ticket is finished or paused.
        /// </summary>
        public bool IsReading => TicketMaster is { ForceToPause: false, IsFinished: false };

        protected override string GetPlayerName() => "ひかり";

        protected override string GetTicketCode() => "showcase";

        protected override ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket)
        {
            Driver.Context.AutoPagingMode = true;
            ticket.ReserveChoice(1);
            ticket.OnSceneStart += scene => Scene = scene;
            return ticket;
        }

        protected override void ReturnToTop() { }

        /// <summary>
        /// Does nothing, so that the end stays with Run, which sees IsReading turn false and
        /// destroys the stage itself.
        /// </summary>
        protected override void GoToFinishReadingScene() { }
    }
}
