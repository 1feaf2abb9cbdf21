namespace Halden.Server;

enum TicketError
{
    NotHaveStoryTicketError = 108,
}

/// <summary>The tickets that episodes are read with. The free ones are topped up every evening.</summary>
public sealed class StoryTickets : ITimed
{
    const int DailyTickets = 5;
    const int RefillHour = 20;

    public long Free { get; set; }

    public long Bought { get; set; }

    public long RefilledAt { get; set; }

    public long Total => Free + Bought;

    /// <summary>Pays with free tickets if they reach, else with bought ones; never with some of each.</summary>
    public void Pay(long count)
    {
        if (Free >= count)
            Free = Wallet.Pay(Free, count, TicketError.NotHaveStoryTicketError);
        else
            Bought = Wallet.Pay(Bought, count, TicketError.NotHaveStoryTicketError, "ストーリーチケットが足りません。");
    }

    bool ITimed.CatchUp(long now)
    {
        var latest = GameTime.DayStart(now, RefillHour);
        if (latest <= RefilledAt)
            return false;
        RefilledAt = latest;
        Free = Math.Max(Free, DailyTickets);
        return true;
    }
}
