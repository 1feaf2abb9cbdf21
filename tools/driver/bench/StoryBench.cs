using System.Diagnostics;
using Halden.CommonUI;
using Halden.Story.Brindle.Controllers;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Interfaces;
using SkiaSharp;
using static Halden.Story.Brindle.Models.Stories.Scenes.Character;

namespace Halden.Driver;

/// <summary>Lets the showcase ticket play by itself, and measures each page's frames, drawing included.</summary>
static class StoryBench
{
    const double TypingLimit = 5, EffectLimit = 25;
    const int CostliestShown = 3;

    public static bool Run(HeadlessGame game)
    {
        HaldenAutoLoader.LoadAppManager();
        SceneOpener.Open("DebugScene");
        game.StepUntil(() => Scenes.Active.Name == "DebugScene");
        game.Settle();
        foreach (var root in Scenes.Active.Roots) root.SetActive(false);

        var pages = Measure(game).GroupBy(frame => frame.Scene, frame => frame.Milliseconds)
            .Select(page => (Scene: page.Key, Median: page.Order().ElementAt(page.Count() / 2), Longest: page.Max()))
            .ToList();
        var typing = pages.First(
            page => page.Scene.Characters.Count == 3 && page.Scene.Characters.All(chara => chara.Effect == EffectType.Show));
        var costliest = pages.OrderByDescending(page => page.Median).Take(CostliestShown).ToList();
        var longest = pages.MaxBy(page => page.Longest);

        Console.WriteLine($"story page with three characters, typing: {typing.Median:F2} ms a frame");
        costliest.ForEach(page => Console.WriteLine($"story effect on {page.Scene.Code}: {page.Median:F2} ms a frame"));
        Console.WriteLine($"longest single story frame, on {longest.Scene.Code}: {longest.Longest:F0} ms");
        return typing.Median <= TypingLimit && costliest[0].Median <= EffectLimit;
    }

    static IEnumerable<(StoryScene Scene, double Milliseconds)> Measure(HeadlessGame game)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var (player, renderer) = (Kit.Stage<Player>(_ => []), new Renderer());
        Scenes.Active.Add(player);
        game.StepUntil(() => player.IsReading);
        while (player.IsReading)
        {
            Background.WaitUntilIdle(TimeSpan.FromSeconds(10));
            var start = Stopwatch.GetTimestamp();
            GameLoop.Tick(1f / Screen.FrameRate);
            // A frame in which nothing changes costs nothing, and would only flatter the median.
            if (renderer.Refresh() is not { IsEmpty: false } damage) continue;
            renderer.Draw(surface.Canvas, damage);
            yield return (player.Scene, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    sealed class Player : StoryPlayerControllerBase
    {
        public StoryScene Scene { get; private set; } = null!;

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

        protected override void GoToFinishReadingScene() { }
    }
}
