/*
 * Persistent singleton that takes requests for notices and waiting displays. The methods here
 * return at once and report nothing back, so a caller cannot learn from them whether a notice was
 * seen or a retry chosen.
 */
namespace Halden;

public sealed class UIManager : PersistentSingleton<UIManager>
{
    public void ShowDownloadingDisplay(R3.Observable<float> progress) { }
    public void HideDownloadingDisplay() { }
    public void ShowCanNotReadResourceNotice() { }
    public void ShowConnectingDisplay(bool backdrop) { }
    public void CloseConnectingDisplay() { }
    public void showUncachedNetworkErrorNotice(string code) { }
    public void showNetworkRetryNotice(WWWClient client) { }
    public void showNetworkRetryLimitNotice() { }
    public void ShowMaintenanceNotice(string? title, string? message) { }
    public void ShowVersionUpdateNotice(string? url) { }
    public void ShowResourceUpdateNotice() { }
    public void OnBackKey() { }
    public void ShowEventPeriodErrorModal() { }
}
