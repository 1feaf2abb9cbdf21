using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Halden.Server;

/// <summary>One action of a batch. <c>Data</c> is its parameter object, or undefined when it has none.</summary>
sealed record ActionRequest(string Action, JsonElement Data = default);

/// <summary>A request body, checked and deciphered: who asks, and for what.</summary>
sealed record Envelope(Device Device, IReadOnlyList<ActionRequest> Requests)
{
    const int EncipheredUuid = 2;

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
        return new Envelope(Device.FromUuid(Decipher(body.Header, secret)), body.Requests!);
    }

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
                var isText = reader.TokenType is JsonTokenType.PropertyName or JsonTokenType.String;
                if (isText && reader.GetString()!.Contains('\uFFFE'))
                    return false;
            }
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    static string Decipher(Header header, string secret)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(secret);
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
