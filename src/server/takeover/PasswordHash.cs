using System.Security.Cryptography;

namespace Halden.Server;

/// <summary>All that is kept of a password: a salted PBKDF2 hash, with its cost, so that the cost can be raised later.</summary>
public sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Hash)
{
    const int CurrentIterations = 600_000;
    const int SaltBytes = 16;

    public static PasswordHash Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new(salt, CurrentIterations, Derive(password, salt, CurrentIterations));
    }

    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt, Iterations));

    static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}
