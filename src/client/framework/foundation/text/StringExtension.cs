using Halden.User;

namespace Halden.Utilities.Extensions;

/// <summary>Fills the player's name into story, letter and home-screen texts.</summary>
public static class StringExtension
{
    public static string ReplacePlayerName(this string self, string name) => self.Replace("%NAME%", name).Replace("%name%", name);

    public static string ReplacePlayerName(this string self) => self.ReplacePlayerName(UserConfig.GetPlayerName(""));
}
