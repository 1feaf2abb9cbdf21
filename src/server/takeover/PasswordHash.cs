using System.Security.Cryptography;

namespace Halden.Server;

/// <summary>All that is kept of a password: a salted PBKDF2 hash, with its cost, so that the cost can be raised later.</summary>
public sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Hash)
{
    const int CurrentIterations = 600_000;
    const int SaltBytes = 16;

    public static PasswordHash Of(string password) => PreparedPasswords.Current?.Fresh(password) ?? Fresh(password);

    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(
        Hash, PreparedPasswords.Current?.Derived(password, this) ?? Derive(password, Salt, Iterations));

    internal static PasswordHash Fresh(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new(salt, CurrentIterations, Derive(password, salt, CurrentIterations));
    }

    internal static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}

/// <summary>
/// Hashes worked out for one batch before its transaction, which every player waits for: a hash takes a fifth of a
/// second on purpose. They serve the thread that prepared them until disposed; anything else is derived where asked.
/// </summary>
sealed class PreparedPasswords : IDisposable
{
    [ThreadStatic]
    static PreparedPasswords? _current;

    readonly Dictionary<string, PasswordHash> _fresh = [];
    readonly List<(string Password, PasswordHash Against, byte[] Derived)> _derived = [];
    readonly PreparedPasswords? _outer;

    public PreparedPasswords() => (_outer, _current) = (_current, this);

    public static PreparedPasswords? Current => _current;

    /// <summary>A new salted hash of the password, to be stored.</summary>
    public void PrepareFresh(string password) => _fresh[password] = PasswordHash.Fresh(password);

    /// <summary>The password derived under a stored hash's salt and cost, to be compared with it.</summary>
    public void PrepareMatch(string password, PasswordHash against) =>
        _derived.Add((password, against, PasswordHash.Derive(password, against.Salt, against.Iterations)));

    public PasswordHash? Fresh(string password) => _fresh.Remove(password, out var hash) ? hash : null;

    public byte[]? Derived(string password, PasswordHash against) =>
        _derived.FirstOrDefault(prepared => prepared.Password == password && prepared.Against.Iterations == against.Iterations
            && prepared.Against.Salt.AsSpan().SequenceEqual(against.Salt)).Derived;

    public void Dispose() => _current = _outer;
}
