/*
 * Builds the server configurations from the host's settings when a Repository is constructed, and
 * hands them out by name. WWWClientConf.Initialize constructs one and activates Default, so
 * Host.Current must be able to answer the settings by then. A name missing from the table, such as
 * "staging", yields Default instead of null or an exception.
 */
using System.Text;

namespace Halden.HTTPCommunication.ClientConfRepositories;

/// <summary>The named server environments. There is one, made from the settings.</summary>
public sealed class Repository
{
    public const string DebugEnvName = "debug";
    public const string StagingEnvName = "staging";
    public const string ProductionEnvName = "production";

    /// <summary>Fresh at each launch. Being ASCII, its text and its bytes are the same 16 values.</summary>
    public static readonly string IV = Encoding.ASCII.GetString(Crypt.MakeIV());

    readonly Dictionary<string, WWWClientConf> _confs = new() { [ProductionEnvName] = Production() };

    public WWWClientConf Default => _confs[ProductionEnvName];

    public IEnumerable<string> ConfNames => _confs.Keys;

    public static bool IsProductionEnvName(string name) => name == ProductionEnvName;

    public WWWClientConf Find(string confName) => _confs.GetValueOrDefault(confName) ?? Default;

    static WWWClientConf Production()
    {
        var host = Host.Current;
        // The paths below are appended with no separator, so this address must end in a slash.
        var api = host.Setting("server.url");
        return new WWWClientConf(
            api,
            user: api + "user/api/",
            master: api + "master/api/",
            webview: host.Setting("server.webview_url"),
            userdata: host.Setting("server.userdata_url"),
            WWWClientConf.EncryptType.UUID,
            IV,
            dri: 1,
            host.Setting("server.secret"));
    }
}
