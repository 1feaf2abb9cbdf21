namespace Halden.Server;

enum ProfileError
{
    BirthdayAlreadySet = 211,
}

/// <summary>What the player tells others about herself.</summary>
static class ProfileActions
{
    [UserAction("user/saveintroduction")]
    static void SaveIntroduction(Player player, string introduction)
    {
        FriendText.CheckIntroduction(introduction);
        player.Get<Profile>().Introduction = introduction;
    }

    /// <summary>Month and day, "MMdd", which can be set once.</summary>
    [UserAction("user/savebirthday")]
    static void SaveBirthday(Player player, string birthday)
    {
        var profile = player.Get<Profile>();
        Refusal.Unless(profile.Birthday == "", ProfileError.BirthdayAlreadySet, "誕生日はすでに登録されています。");
        Refusal.Unless(IsDate(birthday), CommonError.ParametersError, "誕生日の形が正しくありません。");
        profile.Birthday = birthday;
    }

    // Any year's: 29 February is a birthday too.
    static bool IsDate(string birthday) => birthday.Length == 4 && birthday.All(char.IsAsciiDigit)
        && DateTime.TryParseExact($"2000{birthday}", "yyyyMMdd", null, System.Globalization.DateTimeStyles.None, out _);
}
