using Halden.HTTPCommunication.ClientConfRepositories;

namespace Halden.HTTPCommunication;

/// <summary>One server environment: its addresses, and how the device's UUID travels to it.</summary>
public sealed class WWWClientConf(
    string api = "",
    string user = "",
    string master = "",
    string webview = "",
    string userdata = "",
    WWWClientConf.EncryptType encType = WWWClientConf.EncryptType.None,
    string iv = "",
    int dri = 0,
    string secret = "") : IEquatable<WWWClientConf>
{
    public enum EncryptType
    {
        /// <summary>The UUID is sent as it is.</summary>
        None,

        /// <summary>No UUID is sent.</summary>
        All,

        /// <summary>The UUID is enciphered with the secret.</summary>
        UUID,
    }

    /// <summary>The active configuration. It is set during start-up, before the first request.</summary>
    [field: GameState]
    public static WWWClientConf Instance { get; private set; } = null!;

    public string apiUrl { get; } = api;

    public string userApiUrl { get; } = user;

    public string masterApiUrl { get; } = master;

    /// <summary>The base of the pages shown in the web view.</summary>
    public string webviewSiteUrl { get; } = webview;

    /// <summary>The base of pictures made by players, such as avatar thumbnails.</summary>
    public string userdataSiteUrl { get; } = userdata;

    public EncryptType encryptType { get; } = encType;

    public string iv { get; } = iv;

    public int dri { get; } = dri;

    public string secret { get; } = secret;

    public string uuid { get; private set; } = "";

    (string, string, string, EncryptType, string, int) Identity =>
        (userApiUrl, masterApiUrl, webviewSiteUrl, encryptType, iv, dri);

    public static void Initialize() => SetConf(new Repository().Default);

    public static void SetConf(WWWClientConf conf)
    {
        Instance = conf;
        UpdateUuid(UserIdentifier.GetUUID());
    }

    public static void UpdateUuid(string uuid) => Instance.SetUuid(uuid);

    public void SetUuid(string uuid) => this.uuid = uuid;

    public bool Equals(WWWClientConf? other) => Identity == other?.Identity;

    public override bool Equals(object? obj) => Equals(obj as WWWClientConf);

    // From the compared fields alone: mixing in the UUID, which equality leaves out, would give two equal configurations
    // different hashes and lose one of them in any hashed set.
    public override int GetHashCode() => Identity.GetHashCode();
}
