using System.Security.Cryptography;

namespace Halden.Utilities.Utils;

/// <summary>Random texts of letters and digits, strong enough to serve as cipher IVs.</summary>
public static class StringUtils
{
    public const string PASSWORD_CHARS = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public static string GeneratePassword(int length) => RandomNumberGenerator.GetString(PASSWORD_CHARS, length);
}
