/*
 * Returns the caller's default as the player's name.
 */
namespace Halden.User;

public static class UserConfig
{
    public static string GetPlayerName(string defaultValue) => defaultValue;
}
