namespace Halden.Server;

enum MusicError
{
    AudioNotHaveMusicError = 2702,
}

/// <summary>A track of the music room. The default one is everyone's; another comes with a card, or with the ending that releases it.</summary>
[MasterRow("music", "music_cd")]
sealed record MusicRow(string MusicCd, int DefaultFlg = 0, string UnlockCardCd = "", long Start = 0, long End = 0);

/// <summary>The tracks the player has played in the music room, and the one she chose for home.</summary>
public sealed class MusicRoom
{
    public HashSet<string> Played { get; set; } = [];

    public string HomeMusicCd { get; set; } = "";
}

static class MusicActions
{
    [UserAction("music/list")]
    static object List(Player player) => new
    {
        Music = Owned(player).Select(music => new
        {
            music.MusicCd,
            PlayedFlg = player.Get<MusicRoom>().Played.Contains(music.MusicCd),
        }),
    };

    [UserAction("music/played")]
    static void Played(Player player, string musicCd) => player.Get<MusicRoom>().Played.Add(Held(player, musicCd).MusicCd);

    /// <summary>The empty code clears the choice, so that home plays the default track again.</summary>
    [UserAction("music/save")]
    static object Save(Player player, string musicCd)
    {
        if (musicCd != "") Held(player, musicCd);
        player.Get<MusicRoom>().HomeMusicCd = musicCd;
        return new { MusicCd = musicCd };
    }

    public static int UnplayedCount(Player player) =>
        Owned(player).Count(music => !player.Get<MusicRoom>().Played.Contains(music.MusicCd));

    static MusicRow Held(Player player, string musicCd) =>
        Owned(player).FirstOrDefault(music => music.MusicCd == musicCd) ?? throw new Refusal(MusicError.AudioNotHaveMusicError);

    static IEnumerable<MusicRow> Owned(Player player) => player.Master.All<MusicRow>().Where(music =>
        GameTime.IsWithin(player.Now, music.Start, music.End)
        && (music.DefaultFlg == 1
            || player.Get<CardCollection>().Cards.GetValueOrDefault(music.UnlockCardCd) is { OpenedAt: > 0 }
            || player.Get<ReleasedMusic>().MusicCds.Contains(music.MusicCd)));
}
