using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.StoryPlay;

/// <summary>Keeps the stored place in a ticket up to date, so that it can be resumed however the game ends.</summary>
public static class ReadingPosition
{
    /// <summary>Saves the starting place at once, and every scene as it starts, written while the scene plays.</summary>
    public static void Follow(StoryTicket ticket, StoryKind kind, string chapterCode, Option<string> startScene, int ticketNo)
    {
        var sceneCode = startScene.GetOrElse(ticket.FirstSceneCode);
        var progression = new TicketProgression(kind, chapterCode, ticket.Code, sceneCode, ticketNo);
        progression.Save();
        ticket.OnSceneStart += scene =>
        {
            progression.Progress(scene.Code);
            progression.SaveSoon();
        };
    }
}
