namespace Halden.User;

/// <summary>Brings back what the device must know of an account that was taken over from another.</summary>
public static class UserTakeoverRecovery
{
    public static void RecoveryAtPreMypage(string? nickname)
    {
        if (!string.IsNullOrEmpty(nickname)) UserConfig.SetPlayerName(nickname);
    }
}
