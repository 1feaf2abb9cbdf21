/*
 * Keeps the rows of the track list and passes each one the callbacks that its detail dialog uses.
 * Initialize has to come before CreateList, since the cells receive the home-music object stored
 * there. Saving home's music leads back to UpdateMyPageSetMusic, and closing the dialog leads to
 * ReStartBGM.
 */
using App.MyPageParts;

namespace App.Collection;

/// <summary>The music room's list of tracks. Its marks follow the detail dialog without a rebuild.</summary>
public sealed class AudioListViewController : Component
{
    readonly List<AudioListCell> _cells = [];
    MyPageSetMusic _myPageSetMusic = null!;
    string _sceneBgmSoundCode = "";

    public void Initialize(MyPageSetMusic myPageSetMusic, string sceneBgmSoundCode) =>
        (_myPageSetMusic, _sceneBgmSoundCode) = (myPageSetMusic, sceneBgmSoundCode);

    public void CreateList(List<MusicMst.Music> musics, Dictionary<string, Texture?> thumbnails, MusicList musicList)
    {
        // The old nodes go before the list is cleared, as it holds the references needed to
        // destroy them.
        foreach (var cell in _cells) cell.Node.Destroy();
        _cells.Clear();
        foreach (var music in musics)
        {
            var cell = AudioListCell.Build();
            cell.InitializeCell(
                music, thumbnails.GetValueOrDefault(music.MusicCd), musicList.GetByMusicCd(music.MusicCd), _myPageSetMusic,
                UpdateMyPageSetMusic, ReStartBGM);
            Node.Add(cell.Node);
            _cells.Add(cell);
        }
    }

    /// <summary>Shows the home mark on the one track that home plays.</summary>
    public void UpdateMyPageSetMusic()
    {
        // Compares every row again, so the mark leaves the former track in the same pass that
        // gives it to the new one.
        foreach (var cell in _cells) cell.MyPageSetIcon.SetActive(cell.MusicMst.MusicCd == _myPageSetMusic.GetMusicCd());
    }

    public void ReStartBGM() => MusicManager.Instance.PlaySound(_sceneBgmSoundCode);
}
