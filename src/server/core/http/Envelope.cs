using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Halden.Server;

/// <summary>One action of a batch. <c>Data</c> is its parameter object, or undefined when it has none.</summary>
sealed record ActionRequest(string Action, JsonElement Data = default);

/// <summary>A request body, checked and deciphered: who asks, and for what.</summary>
/// <param name="MayOpenAccount">
/// Whether an account may be opened for the device: only an identifier of the form that the game makes for an install opens
/// one, so that no made-up header adds accounts at will.
/// </param>
sealed record Envelope(Device Device, IReadOnlyList<ActionRequest> Requests, bool MayOpenAccount)
{
    const int EncipheredUuid = 2;

    /// <summary>U+FFFE in UTF-8.</summary>
    static ReadOnlySpan<byte> NonCharacter => [0xEF, 0xBF, 0xBE];

    /// <exception cref="Refusal">The body is malformed, or its UUID was enciphered under another key.</exception>
    public static Envelope Read(ReadOnlySpan<byte> json, string secret)
    {
        Body? body;
        try
        {
            body = HoldsOnlyRealText(json) ? JsonSerializer.Deserialize<Body>(json, Wire.Options) : null;
        }
        catch (JsonException)
        {
            body = null;
        }
        if (body is null || !body.Requests.All(IsWellFormed))
            throw new Refusal(CommonError.ParametersError);
        var uuid = Decipher(body.Header, secret);
        return new Envelope(Device.FromUuid(uuid), body.Requests!, IsOfAnInstall(uuid));
    }

    /// <summary>The game names an install with a new GUID, in groups of hex digits: 8-4-4-4-12.</summary>
    static bool IsOfAnInstall(string uuid) => uuid.Length == 36 && Guid.TryParseExact(uuid, "D", out _);

    static bool IsWellFormed(ActionRequest? request) =>
        request?.Data.ValueKind is JsonValueKind.Object or JsonValueKind.Null or JsonValueKind.Undefined;

    /// <summary>JSON can spell half a surrogate pair, which cannot be read, and U+FFFE, which cannot be normalised.</summary>
    static bool HoldsOnlyRealText(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is not (JsonTokenType.PropertyName or JsonTokenType.String))
                    continue;
                // Only an escape can spell a lone surrogate; plain text needs no copy to be checked.
                var isReal = reader.ValueIsEscaped || reader.HasValueSequence
                    ? !reader.GetString()!.Contains('\uFFFE')
                    : Utf8.IsValid(reader.ValueSpan) && reader.ValueSpan.IndexOf(NonCharacter) < 0;
                if (!isReal)
                    return false;
            }
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    // Setting up a cipher costs more than deciphering a UUID, so each thread keeps one for the key it saw last.
    [ThreadStatic]
    static (string Secret, Aes Cipher)? _cipher;

    static Aes Cipher(string secret)
    {
        if (_cipher is { } kept && kept.Secret == secret)
            return kept.Cipher;
        _cipher?.Cipher.Dispose();
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(secret);
        _cipher = (secret, aes);
        return aes;
    }

    static string Decipher(Header header, string secret)
    {
        var aes = Cipher(secret);
        byte[] uuid;
        try
        {
            uuid = aes.DecryptCbc(Convert.FromBase64String(header.Uuid), Convert.FromBase64String(header.Iv));
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            uuid = [];
        }
        // A wrong key leaves valid padding once in 256 times, but never readable text.
        var isText = uuid.Length > 0 && !uuid.AsSpan().ContainsAnyExceptInRange((byte)' ', (byte)'~');
        Refusal.Unless(isText && header.RequestEncryptType == EncipheredUuid, CommonError.PlatformAuthError);
        return Encoding.ASCII.GetString(uuid);
    }

    sealed record Body(Header Header, ActionRequest?[] Requests);

    sealed record Header(string Uuid, int RequestEncryptType, string Iv);
}
