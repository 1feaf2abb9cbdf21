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

    /// <summary>Chooses a line other than the last, if there is one, and returns its text as it is shown.</summary>
    public string GetDispMessage()
    {
        var others = Enumerable.Range(0, Candidates.Count).Where(position => position != _lastMessageNumber).ToList();
        if (others.Count > 0) _lastMessageNumber = others[Chance.Range(0, others.Count)];
        return (LastMsg?.MessageText ?? "").Replace("<br/>", "\n").ReplacePlayerName(UserConfig.GetPlayerName(""));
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
