namespace Halden;

public sealed class UIManager : PersistentSingleton<UIManager>
{
    public void ShowDownloadingDisplay(R3.Observable<float> progress) { }
    public void HideDownloadingDisplay() { }
    public void ShowCanNotReadResourceNotice() { }
}
