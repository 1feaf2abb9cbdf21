using Halden.Platform;

namespace Halden;

// What the device sends: the back key, the answer of the quit dialog, warnings of low memory.
public sealed partial class HaldenAppManager
{
    const int GC_WAIT_FLAME = 15;

    static readonly Lock SyncMemoryWarning = new();

    static readonly TimeSpan BackKeyPressTimeSpan = TimeSpan.FromMilliseconds(2500);

    string _runTimePermissionState = "";
    bool _isOnBackButtonClick;
    int _framesSinceUnload;

    public static void OnBackKey() => _instance?.onBackKeyDown("");

    public static void ShowFinishDialog() => _instance?.StartRoutine(_instance.FinishOnceConfirmed());

    public static void FinishApplication() => HaldenCustomActiviryUtil.FinishApplication();

    public void onBackKeyDown(string message)
    {
        // The phone's own dialog answers the key first; the game never hears of it.
        if (SystemDialog.TakeBackKey())
            return;
        if (_isOnBackButtonClick)
            return;
        _isOnBackButtonClick = true;
        Log.Info("★HaldenAppManager onBackKeyDown START★");
        UIManager.Instance.OnBackKey();
    }

    public void permissionRequestResultsCallBack(string result)
    {
        Log.Info($"Permission:{result}");
        _runTimePermissionState = result;
    }

    public void ApplicationReceiveMemoryWarning(string message)
    {
        if (_framesSinceUnload <= GC_WAIT_FLAME)
            return;
        lock (SyncMemoryWarning)
        {
            Log.Warning("メモリワーニング！");
            ForceUnloadProcess();
        }
        _framesSinceUnload = 0;
    }

    /// <summary>Pictures that nothing refers to give up their pixels in their finalisers.</summary>
    static void ForceUnloadProcess()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        GC.Collect();
    }

    /// <summary>Stays parked if the player declines.</summary>
    IEnumerator FinishOnceConfirmed()
    {
        static string Text(string key) => LanguageManager.Instance.LocalizeText(key) ?? "";

        _runTimePermissionState = "AppEnd";
        HaldenCustomActiviryUtil.BeforeAppFinishDialog(
            Text("FINISH_APPLICATION_MODAL_TITLE"), Text("FINISH_APPLICATION_MESSAGE"), Text("OK2"), Text("NO"));
        yield return Wait.Until(() => _runTimePermissionState == "AppFinish");
        FinishApplication();
        Log.Info("BackKey AppFinish End");
    }
}
