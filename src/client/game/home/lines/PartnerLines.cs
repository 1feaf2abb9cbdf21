using System.Globalization;
using Line = App.Common.Models.CardMst.Card.CardMstMessages;

namespace App.MyPage.Controller;

/// <summary>The lines of the home card that suit one visit, and the choice among them.</summary>
public sealed class PartnerLines
{
    int _lastMessageNumber = -1;

    /// <summary>The hour and the player's birthday go by the device's zone, the cast's birthdays by the server's.</summary>
    public PartnerLines(IReadOnlyList<Line> messages, IEnumerable<CharaMst.Chara> cast, string playerBirthday, long now)
    {
        var local = UnixTime.FromUnixTime(now);
        var serverDay = MonthAndDay(UnixTime.FromUnixTime(now, Const.TzOffset));
        var birthdayLines = cast.Where(chara => chara.Birthday == serverDay)
            .SelectMany(chara => For("chara_birthday").Where(line => line.BirthdayCharaCd == chara.CharaCd));
        Candidates =
        [
            .. For("normal"),
            .. For(TimeBand(local.Hour)),
            .. birthdayLines,
            .. MonthAndDay(local) == playerBirthday ? For("birthday") : [],
        ];

        IEnumerable<Line> For(string situation) => messages.Where(line => line.SituationType == situation);
    }

    public IReadOnlyList<Line> Candidates { get; }

    /// <summary>The line chosen last; null before the first choice.</summary>
    public Line? LastMsg => Candidates.ElementAtOrDefault(_lastMessageNumber);

    /// <summary>
    /// Draws a line, and draws again while it is the last one, unless there is only one; returns its text as it is
    /// shown: the player's name put in first, then the breaks.
    /// </summary>
    public string GetDispMessage()
    {
        var position = 0;
        if (Candidates.Count >= 2)
        {
            do position = Chance.Range(0, Candidates.Count);
            while (position == _lastMessageNumber);
        }
        _lastMessageNumber = position;
        return (LastMsg?.MessageText ?? "").ReplacePlayerName(UserConfig.GetPlayerName("")).Replace("<br/>", "\n");
    }

    static string TimeBand(int hour) => hour switch
    {
        >= 5 and <= 9 => "morning",
        >= 10 and <= 15 => "afternoon",
        >= 16 and <= 21 => "evening",
        _ => "night",
    };

    static string MonthAndDay(DateTime date) => date.ToString("MMdd", CultureInfo.InvariantCulture);
}
