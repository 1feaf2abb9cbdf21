namespace App.StoryScene.TicketComplete.Models;

/// <summary>The pieces of music that an ending adds to the music room.</summary>
public sealed record ReleaseMusic(IReadOnlyList<string> MusicCodes)
{
    public static Option<ReleaseMusic> Create(JsonDict bonus) =>
        bonus.GetRows("music_list", music => music.GetAsString("music_cd")) is [_, ..] codes
            ? Option.Some(new ReleaseMusic(codes))
            : default;
}
