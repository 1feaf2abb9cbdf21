/*
 * Reads the player's tracks from the "music" rows of a reply and finds one by its code.
 */
namespace App.Common.Models;

/// <summary>The tracks that the player owns.</summary>
public sealed class MusicList(JsonDict data)
{
    public IReadOnlyList<Music> Musics { get; } = data.GetRows("music", row => new Music(row));

    /// <summary>
    /// Null means that the code is not in the list.
    /// </summary>
    public Music? GetByMusicCd(string musicCd) => Musics.FirstOrDefault(music => music.MusicCd == musicCd);

    public sealed class Music(JsonDict data)
    {
        public string MusicCd { get; } = data.GetAsString("music_cd");
        public bool PlayedFlg { get; } = data.IsOne("played_flg");
    }
}
