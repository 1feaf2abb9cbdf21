namespace Halden.Server;

enum LoginStampError
{
    LoginstampMstDataError = 1701,
    LoginstampDuplicateError = 1704,
}

/// <summary>A card of daily rewards. One that loops starts over when it is full.</summary>
[MasterRow("loginstamp", "cd")]
sealed record LoginCardRow(string Cd, string Type, int LoopFlg, LoginPanel[] Panels, long Start = 0, long End = 0);

/// <summary>One day of a login card: its reward, and who hands it over with which line.</summary>
sealed record LoginPanel(int No, string PresentItemCd, string CharaCd, string Sheet, string VoiceCd);

public sealed record LoginCardProgress(int LoginCount, long LastStampedAt);

/// <summary>How far the player has come on each login card.</summary>
public sealed class LoginStamps
{
    public Dictionary<string, LoginCardProgress> Cards { get; set; } = [];
}

static class LoginStampActions
{
    /// <summary>The hour at which a new day's stamp can be had.</summary>
    const int DayStartHour = 5;

    [UserAction("loginstamp/get")]
    static object Get(Player player) => new
    {
        LoginstampMstList = CurrentCards(player).Select(card => new
        {
            card.Cd,
            card.Type,
            card.LoopFlg,
            card.Panels,
            ProgressOn(player, card).LoginCount,
            IsEnableLogin = CanStamp(player, card),
        }),
    };

    [UserAction("loginstamp/save")]
    static void Save(Player player, string loginstampCd)
    {
        var card = CurrentCards(player).FirstOrDefault(card => card.Cd == loginstampCd);
        Refusal.Unless(card is not null, LoginStampError.LoginstampMstDataError);
        Refusal.Unless(CanStamp(player, card), LoginStampError.LoginstampDuplicateError);

        var count = ProgressOn(player, card).LoginCount;
        player.Get<PresentBox>().Add(card.Panels[count % card.Panels.Length].PresentItemCd, player.Now);
        player.Get<LoginStamps>().Cards[card.Cd] = new LoginCardProgress(count + 1, player.Now);
    }

    /// <summary>Lets the first stamp wait until the next day.</summary>
    [On(Moment.TutorialSkipped)]
    static void PassOverToday(Player player)
    {
        foreach (var card in CurrentCards(player))
            player.Get<LoginStamps>().Cards[card.Cd] = ProgressOn(player, card) with { LastStampedAt = player.Now };
    }

    static IEnumerable<LoginCardRow> CurrentCards(Player player) =>
        player.Master.All<LoginCardRow>()
            .Where(card => card.Panels.Length > 0 && GameTime.IsWithin(player.Now, card.Start, card.End));

    static LoginCardProgress ProgressOn(Player player, LoginCardRow card) =>
        player.Get<LoginStamps>().Cards.GetValueOrDefault(card.Cd) ?? new LoginCardProgress(0, 0);

    static bool CanStamp(Player player, LoginCardRow card)
    {
        var (count, lastStampedAt) = ProgressOn(player, card);
        return !player.Get<Profile>().InTutorial
            && lastStampedAt < GameTime.DayStart(player.Now, DayStartHour)
            && (card.LoopFlg == 1 || count < card.Panels.Length);
    }
}
