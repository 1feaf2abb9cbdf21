using System.Net;

namespace Halden;

// What the server announces with its replies: maintenance, a newer version of the game, changed resources.
public sealed partial class HaldenAppManager : HTTPHeadRecieveMessage, ResourceHashDataRecieveMessage
{
    const string MaintenanceHeader = "Mainte-Mode";

    /// <summary>From these the player comes to the download screen anyway.</summary>
    static readonly string[] DontShowResourceUpdateNoticeScenes =
        ["", "BootStrap", "BootScene", "TitleScene", "DownLoadingScene", "PrologueStoryScene", "ChangePartnerScene"];

    bool _isHashUpdate;
    bool _isUpdateNoticeWithheld;
    bool _inMaintenance;
    bool _needsVersionUp;

    public static bool IsHashUpdate => _instance is { _isHashUpdate: true };

    public static bool IsInMaintenance => _instance is { _inMaintenance: true };

    public static bool NeedsVersionUp => _instance is { _needsVersionUp: true };

    /// <summary>A forced notice is about to take the player to the title, so nothing more should be loaded.</summary>
    public static bool ShouldRestart => IsInMaintenance || IsHashUpdate || NeedsVersionUp;

    /// <summary>The hash flag stays: the next reply clears it.</summary>
    public static void ClearForceRestartFlags()
    {
        _instance?._inMaintenance = false;
        _instance?._needsVersionUp = false;
    }

    /// <summary>
    /// Parks a load while <see cref="ShouldRestart"/> holds. Where the scene kept quiet about changed resources, the notice
    /// is shown now, or nothing would lead the player away from the load.
    /// </summary>
    public static Wait ParkUntilTitle()
    {
        if (_instance is { _isUpdateNoticeWithheld: true, _inMaintenance: false, _needsVersionUp: false })
        {
            _instance._isUpdateNoticeWithheld = false;
            UIManager.Instance.ShowResourceUpdateNotice();
        }
        return new WaitForever("A notice leads back to the title.");
    }

    [GameState(-1L)]
    static long _currentVersionNumber = -1;

    /// <summary>Kept once known; a version that cannot be read is asked for again next time.</summary>
    public static long GetAppVersion()
    {
        if (_currentVersionNumber < 0)
            _currentVersionNumber = AppVersion.GetVersionNumberFromString(AndroidVersion.GetAppVersion());
        return _currentVersionNumber;
    }

    /// <summary>Anything but exactly "false" counts as maintenance, an empty value too.</summary>
    public static bool GetMaintenanceMode(IReadOnlyDictionary<string, string> resHttpHeader)
    {
        var mode = resHttpHeader.GetValueOrDefault(MaintenanceHeader);
        Log.Info($"Maintenance Mode:{mode}");
        return mode != "false";
    }

    public static void ShowMaintenanceModal(IReadOnlyDictionary<string, string> resHttpHeader) =>
        UIManager.Instance.ShowMaintenanceNotice(
            WebUtility.UrlDecode(resHttpHeader.GetValueOrDefault("Mainte-Title")),
            WebUtility.UrlDecode(resHttpHeader.GetValueOrDefault("Mainte-Message")));

    /// <summary>A reply without the maintenance header changes nothing: its headers are not read at all.</summary>
    public void OnHttpHeaderRecieve(IReadOnlyDictionary<string, string> resHttpHeader)
    {
        if (!resHttpHeader.ContainsKey(MaintenanceHeader))
        {
            Log.Error($"A reply has no {MaintenanceHeader} header; its headers are ignored.");
            return;
        }

        var wasInMaintenance = _inMaintenance;
        _inMaintenance = GetMaintenanceMode(resHttpHeader);
        if (_inMaintenance && !wasInMaintenance)
            ShowMaintenanceModal(resHttpHeader);
        else
            CheckVersion(AppVersion.CreateFromHttpHeader(resHttpHeader));
    }

    public void OnResourceHashDataRecieve(string? hashData)
    {
        // A reply that carries no hash says nothing about the resources: taken as a change, it would send the player to
        // the title with a notice that they were updated.
        if (string.IsNullOrEmpty(hashData))
            return;
        var stored = UserConfig.GetResourceHash();
        if (string.IsNullOrEmpty(stored))
        {
            UserConfig.SetResourceHash(hashData);
            return;
        }

        _isHashUpdate = stored != hashData;
        _isUpdateNoticeWithheld = _isHashUpdate && DontShowResourceUpdateNoticeScenes.Contains(Scenes.Active.Name);
        if (!_isHashUpdate)
            return;
        Log.Info($"Need to Update Resource HashData:{hashData}");
        UserConfig.SetResourceHash(hashData);
        if (!_isUpdateNoticeWithheld)
            UIManager.Instance.ShowResourceUpdateNotice();
    }

    void CheckVersion(AppVersion announced)
    {
        var wasKnown = _needsVersionUp;
        _needsVersionUp = announced.ShouldUpdate(GetAppVersion());
        if (_needsVersionUp && !wasKnown)
            UIManager.Instance.ShowVersionUpdateNotice(announced.StoreUrl);
    }
}
