namespace Halden.Server;

/// <summary>The visitors of a series, and what a player who picks one up is paid.</summary>
[MasterRow("dictionary", "title_cd")]
sealed record GalleryRow(string TitleCd, long AdventInterval, long RewardGold, List<GalleryVisitor> CharaList, int ActiveFlg = 1);

sealed record GalleryVisitor(string DictionaryCharaCd);

/// <summary>Whom the player has picked up, and who waits in her room now.</summary>
public sealed class Gallery
{
    public long LastPickAt { get; set; }
    public string TitleCd { get; set; } = "";
    public string Visitor { get; set; } = "";
    public List<string> Picked { get; set; } = [];
    public List<string> Completed { get; set; } = [];
}

/// <summary>
/// Visitors to the player room: one comes when the interval since the last pick has passed and stays until picked up. Asking
/// again changes nothing, and a room without a visitor always has a countdown that has not run out.
/// </summary>
static class GalleryActions
{
    [MasterAction("dictionary/mst")]
    static object Master(MasterData master) => master.Table("dictionary");

    [UserAction("dictionary/status")]
    static object Status(Player player)
    {
        var gallery = player.Get<Gallery>();
        var series = Series(player);
        if (gallery.Visitor == "" && series != null && player.Now >= gallery.LastPickAt + series.AdventInterval)
            (gallery.TitleCd, gallery.Visitor) = (series.TitleCd, NextVisitor(gallery, series));
        return new
        {
            unlock_flg = series == null ? 0 : 1,
            advent_flg = gallery.Visitor == "" ? 0 : 1,
            title_cd = gallery.Visitor == "" ? series?.TitleCd ?? "" : gallery.TitleCd,
            dictionary_chara_cd = gallery.Visitor,
            last_pick_at = gallery.LastPickAt,
            advent_interval = series?.AdventInterval ?? 0,
            correct_list = player.Master.All<GalleryRow>().Select(row => new
            {
                title_cd = row.TitleCd,
                comp_flg = gallery.Completed.Contains(row.TitleCd) ? 1 : 0,
                receive_flg = GalleryBonusActions.IsReceived(player, row.TitleCd) ? 1 : 0,
                chara_list = row.CharaList.Select(visitor => visitor.DictionaryCharaCd).Where(gallery.Picked.Contains),
            }),
        };
    }

    /// <summary>Picks up the visitor who is in the room; anyone else, or no one, is refused.</summary>
    [UserAction("dictionary/pick")]
    static object Pick(Player player, string dictionaryCharaCd)
    {
        var gallery = player.Get<Gallery>();
        Refusal.Unless(gallery.Visitor != "" && gallery.Visitor == dictionaryCharaCd, CommonError.ParametersError);
        var series = player.Master.Get<GalleryRow>(gallery.TitleCd, CommonError.ParametersError);
        if (!gallery.Picked.Contains(dictionaryCharaCd)) gallery.Picked.Add(dictionaryCharaCd);
        var completes = !gallery.Completed.Contains(series.TitleCd)
            && series.CharaList.All(visitor => gallery.Picked.Contains(visitor.DictionaryCharaCd));
        if (completes) gallery.Completed.Add(series.TitleCd);
        (gallery.Visitor, gallery.LastPickAt) = ("", player.Now);
        var wallet = player.Get<Wallet>();
        wallet.Gold += series.RewardGold;
        return new { add_gold = series.RewardGold, after_gold = wallet.Gold, comp_flg = completes ? 1 : 0 };
    }

    static GalleryRow? Series(Player player) => player.Master.All<GalleryRow>().FirstOrDefault(row => row.ActiveFlg == 1);

    /// <summary>The first who has not come yet, or after a full round the one after the last to come.</summary>
    static string NextVisitor(Gallery gallery, GalleryRow series)
    {
        var codes = series.CharaList.Select(visitor => visitor.DictionaryCharaCd).ToList();
        return codes.FirstOrDefault(code => !gallery.Picked.Contains(code))
            ?? codes[(gallery.Picked.Count + gallery.Completed.Count) % codes.Count];
    }
}
