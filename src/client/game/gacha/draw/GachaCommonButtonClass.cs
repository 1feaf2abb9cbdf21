/*
 * Decides which balance pays for a draw and returns either the contents of the confirm dialog or
 * the details of a shortage. The constructor takes a snapshot of the balances and of the selected
 * lottery's position, and each ButtonPush method reads the price from that lottery and compares it
 * with the snapshot. Nothing is spent here: the counts after the draw are previews for the dialog.
 * GachaDrawFlow.Decide picks the method for the pressed button, and GachaDrawFlow.Offer opens the
 * dialog that GachaSelectFlg calls for.
 */
using App.GachaScene.Models;
using static App.GachaScene.Models.GachaTopDataClass;

namespace App.GachaScene;

/// <summary>
/// How a draw would be paid, by the server's own rules: tickets, then paid gems, then paid and free gems together, then
/// free gems; the discounted draw takes paid gems alone.
/// </summary>
public sealed class GachaCommonButtonClass : GachaDisposeClass
{
    public enum GachaButtonType
    {
        Discount = 0,
        TenTimes = 1,
        OneTimes = 2,
    }

    /// <summary>
    /// Compensetion means paid gems alone, Mix means paid gems topped up with free ones, and Free
    /// means free gems alone.
    /// </summary>
    public enum GachaSelType
    {
        Ticket = 0,
        Compensetion = 1,
        Mix = 2,
        Free = 3,
        None = 4,
    }

    public enum GachaImageType
    {
        Ticket = 0,
        Dia = 1,
    }

    readonly List<List<GachaTopDataClass>> _gachaTopDatas;
    readonly long _compensetionDiaCount, _freeDiaCount, _ticketCount;
    readonly int _pageIndex, _subIndex;

    public GachaCommonButtonClass(
        List<GachaTopDataClass> gachaTopCardClasses,
        List<GachaTopDataClass> gachaTopAvatarClasses,
        int pageIndex,
        int subIndex,
        long compensetionDiaCount,
        long freeDiaCount,
        long ticketCount)
    {
        // The order is what _pageIndex refers to: page 0 is the card lotteries and page 1 the
        // avatar lotteries.
        _gachaTopDatas = [gachaTopCardClasses, gachaTopAvatarClasses];
        (_pageIndex, _subIndex) = (pageIndex, subIndex);
        (_compensetionDiaCount, _freeDiaCount, _ticketCount) = (compensetionDiaCount, freeDiaCount, ticketCount);
    }

    public GachaCommonButtonClass(Gacha gacha, long compensetionDiaCount, long freeDiaCount, long ticketCount)
        : this(gacha.GachaDataClasses[0], gacha.GachaDataClasses[1], gacha.Index, gacha.SubIndex,
            compensetionDiaCount, freeDiaCount, ticketCount)
    {
    }

    /// <summary>
    /// A page outside the two lists, or an empty list, gives null, which the callers turn into a
    /// price of 0. The sub index is clamped instead: with three lotteries, 5 selects the last and
    /// -1 the first.
    /// </summary>
    GachaTopDataClass? Lottery =>
        _gachaTopDatas.ElementAtOrDefault(_pageIndex) is { Count: > 0 } list ? list[Math.Clamp(_subIndex, 0, list.Count - 1)] : null;

    /// <summary>
    /// Tickets and free gems are not consulted, so a player with plenty of either still gets the
    /// shortage when paid gems are below the price. A balance equal to the price is enough and
    /// leaves 0.
    /// </summary>
    public GachaSelectParams OneDayButtonPush()
    {
        var price = Lottery?.PayConst[PayType.Discount] ?? 0;
        if (_compensetionDiaCount < price)
            return Short(0, price, _compensetionDiaCount);
        return new GachaSelectParams
        {
            SelType = GachaSelType.Compensetion,
            TitleText = "GACHA_PLAY_BUTTON_SIMPLE".Localize(1),
            ContentText = "GACHA_CONFIRM_ONE_DIA".Localize(),
            ImageType = GachaImageType.Dia,
            beforeCount1 = _compensetionDiaCount,
            afterCount1 = _compensetionDiaCount - price,
            UseCount = price,
        };
    }

    public GachaSelectParams TenTimesButtonPush() => Decide(10, Lottery?.PayConst[PayType.Ten] ?? 0, "TEN");

    public GachaSelectParams OneTimesButtonPush() => Decide(1, Lottery?.PayConst[PayType.One] ?? 0, "ONE");

    /// <summary>
    /// The first branch that can cover the whole draw wins, so the order of the tests is the order
    /// of payment. At a price of 3000, 1000 paid and 2500 free gems fail the paid test and become
    /// Mix: paid goes from 1000 to 0 and free from 2500 to 500. Requiring paid above 0 for Mix
    /// sends a player with no paid gems to Free, which shows one balance instead of an empty paid
    /// one. A shortage reports both gem balances added together.
    /// </summary>
    GachaSelectParams Decide(int count, long price, string size)
    {
        var (tickets, paid, free) = (_ticketCount, _compensetionDiaCount, _freeDiaCount);
        // Starts out as a gem payment, so the gem branches only set the type and the counts. The
        // size completes the text key: "TEN" gives GACHA_CONFIRM_TEN_DIA.
        var choice = new GachaSelectParams
        {
            TitleText = "GACHA_PLAY_BUTTON_SIMPLE".Localize(count),
            ContentText = $"GACHA_CONFIRM_{size}_DIA".Localize(),
            ImageType = GachaImageType.Dia,
            UseCount = price,
        };
        // Tickets pay for the whole draw or not at all: 12 tickets on a ten draw go to 2, while 9
        // are left alone and gems are tried. UseCount becomes the number of tickets here,
        // replacing the gem price.
        if (tickets >= count)
        {
            (choice.SelType, choice.ContentText, choice.ImageType) =
                (GachaSelType.Ticket, $"GACHA_CONFIRM_{size}_TICKET".Localize(), GachaImageType.Ticket);
            (choice.beforeCount1, choice.afterCount1, choice.UseCount) = (tickets, tickets - count, count);
        }
        else if (paid >= price)
            (choice.SelType, choice.beforeCount1, choice.afterCount1) = (GachaSelType.Compensetion, paid, paid - price);
        else if (paid > 0 && paid + free >= price)
        {
            (choice.SelType, choice.beforeCount1, choice.afterCount1) = (GachaSelType.Mix, paid, 0);
            (choice.beforeCount2, choice.afterCount2) = (free, paid + free - price);
        }
        else if (free >= price)
            (choice.SelType, choice.beforeCount1, choice.afterCount1) = (GachaSelType.Free, free, free - price);
        else
            return Short(1, price, free + paid);
        return choice;
    }

    /// <summary>
    /// Clearing GachaSelectFlg is what makes GachaDrawFlow.Offer open the shortage dialog. Kind 0
    /// goes with a held count of paid gems only, kind 1 with paid and free gems together.
    /// </summary>
    static GachaSelectParams Short(int kind, long need, long held) =>
        new() { GachaSelectFlg = false, ContentLabelType = kind, NeedCount = need, TakeCount = held };

    /// <summary>The decision: the confirm dialog's contents, or the shortage.</summary>
    public sealed class GachaSelectParams
    {
        public GachaSelType SelType { get; set; } = GachaSelType.Free;

        public bool GachaSelectFlg { get; set; } = true;

        public string TitleText { get; set; } = "";

        public string ContentText { get; set; } = "";

        public GachaImageType ImageType { get; set; } = GachaImageType.Dia;

        public long beforeCount1 { get; set; }

        public long afterCount1 { get; set; }

        /// <summary>
        /// The second pair is filled for Mix, where it holds the free gems; the other payments
        /// leave both at 0.
        /// </summary>
        public long beforeCount2 { get; set; }

        public long afterCount2 { get; set; }

        public int ContentLabelType { get; set; }

        public long NeedCount { get; set; }

        public long TakeCount { get; set; }

        /// <summary>
        /// GachaDrawFlow.Offer replaces this with its own dictionary, not a copy, so changes made
        /// here would show up in later offers too.
        /// </summary>
        public Dictionary<GachaImageType, Sprite?> ThumbnailSprites { get; set; } = [];

        /// <summary>
        /// Counted in tickets when SelType is Ticket, otherwise in gems.
        /// </summary>
        public long UseCount { get; set; }
    }
}
