using System.Globalization;

namespace Halden.ResourceData;

/// <summary>One numbered part of a package: an archive, or the address below which its loose files lie.</summary>
public sealed class Partition
{
    public const long UnlimitedExpiredAt = 0;

    /// <summary>The empty partition, which stands for "not found".</summary>
    public Partition()
    {
    }

    public Partition(string code, JsonDict data, long timestamp)
    {
        Code = code;
        Number = data.GetAsInt("number");
        Url = data.GetAsString("url");
        Version = data.GetAsInt("version").ToString(CultureInfo.InvariantCulture);
        Size = data.GetAsLong("size");
        ExpiredAt = data.GetAsLong("expired_at");
        IsExpired = ExpiredAt > UnlimitedExpiredAt && ExpiredAt < timestamp;
    }

    public string Code { get; } = "";
    public int Number { get; }
    public string Url { get; } = "";
    public string Version { get; } = "";
    public long Size { get; }
    public long ExpiredAt { get; }
    public bool IsExpired { get; }
    public bool IsValid => Code.Length > 0;
}
