namespace App.MyPageParts;

/// <summary>Which music plays at home: the player's choice, or else the first that everyone owns.</summary>
public sealed class MyPageSetMusic(MusicMst? musicMst)
{
    public string DefaultMusicCd { get; } = musicMst?.FindBy(music => music.DefaultFlg)?.MusicCd ?? "";

    public string GetMusicCd() => UserConfig.GetMyPageSetMusicCode() is { Length: > 0 } chosen ? chosen : DefaultMusicCd;

    public static void SetMusicCd(string musicCd) => UserConfig.SetMyPageSetMusicCode(musicCd);
}
