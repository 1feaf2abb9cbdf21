using System.Globalization;
using App.GachaScene;
namespace App.GachaScene.Models;

/// <summary>
/// One draw, from the reply to the draw to the result screen: what came, the line-up it rests on, and where on the top
/// screen the lottery stood. The line-up and the pages are shared with the screen that made it and with the next draws.
/// </summary>
public sealed class Gacha
{
    public static class GachaMode
    {
        public const int Card = 0;
        public const int Avatar = 1;
    }

    public Gacha(
        string gachaCode,
        string gachaType,
        GachaExec gachaExec,
        GachaList gachaList,
        PresentMst presentMst,
        CardMst cardMst,
        AvatarMst avatarMst,
        string gachaListTimestamp,
        int index,
        int subIndex,
        List<GachaTopDataClass> gachaTopCardClasses,
        List<GachaTopDataClass> gachaTopAvatarClasses,
        string gachaName = "")
    {
        (GachaCode, GachaType, GachaExecute, GachaList) = (gachaCode, gachaType, gachaExec, gachaList);
        (PresentMaster, CardMasters, AvatarMaster) = (presentMst, cardMst, avatarMst);
        (GachaListTimestamp, Index, SubIndex, GachaName) = (gachaListTimestamp, index, subIndex, gachaName);
        GachaDataClasses = [gachaTopCardClasses, gachaTopAvatarClasses];
        NoticeDiscount();
    }

    /// <summary>A draw again from the result screen: the same line-up, page and name.</summary>
    public Gacha(string gachaCode, string gachaType, Gacha previous, GachaExec gachaExec)
    {
        (GachaCode, GachaType, GachaExecute, GachaList) = (gachaCode, gachaType, gachaExec, previous.GachaList);
        (PresentMaster, CardMasters, AvatarMaster) = (previous.PresentMaster, previous.CardMasters, previous.AvatarMaster);
        (GachaListTimestamp, Index, SubIndex, GachaName) =
            (previous.GachaListTimestamp, previous.Index, previous.SubIndex, previous.GachaName);
        GachaDataClasses = previous.GachaDataClasses;
        NoticeDiscount();
    }

    public string GachaCode { get; }

    public string GachaType { get; }

    public GachaExec GachaExecute { get; }

    public GachaList GachaList { get; }

    public CardMst CardMasters { get; }

    public AvatarMst AvatarMaster { get; }

    public PresentMst PresentMaster { get; }

    public string GachaListTimestamp { get; }

    public int Index { get; }

    public int SubIndex { get; }

    public List<List<GachaTopDataClass>> GachaDataClasses { get; }

    public string GachaName { get; }

    public bool IsTen => GachaType == GachaTopController.GachaType.Ten;

    /// <summary>The lottery on the page that was drawn, or none if the pages have changed under it.</summary>
    public GachaTopDataClass? Lottery => GachaDataClasses.ElementAtOrDefault(Index)?.FirstOrDefault(item => item.GachaCode == GachaCode);

    public static JsonDict CreateGachaExecParameter(string gachaCode, string gachaType, string timestamp) => new()
    {
        ["gacha_cd"] = gachaCode,
        ["gacha_play_type"] = gachaType,
        ["view_time"] = long.Parse(timestamp, CultureInfo.InvariantCulture),
    };

    public static JsonDict CreateGachaExecParameter(GachaList gachaList, GachaTopDataClass lottery, string gachaType) =>
        CreateGachaExecParameter(lottery.GachaCode, gachaType, gachaList.CreateGachaExecTimestampParameter());

    public JsonDict CreateGachaExecParameter(string gachaType) =>
        CreateGachaExecParameter(GachaCode, gachaType, GachaListTimestamp);

    // Today's discounted draw is spent for every screen that reads this line-up.
    void NoticeDiscount()
    {
        if (GachaType == GachaTopController.GachaType.Discount)
            GachaList.GachaLists.FirstOrDefault(list => list.GachaCode == GachaCode)?.NoticeExecDiscount();
    }
}
