/*
 * Passes calls from the screens on to the overlays above them, whose fields are filled when the
 * template is built. Fading and instant curtain calls drive the same display and differ only in
 * the fade. The variants that wait turn a callback into a routine. Input and the back key have
 * separate switches, and the back key needs both on.
 */
using Halden.LoadingDisplay;
using R3;

namespace Halden.SceneManager.UIManager;

/// <summary>Owns the input switch, the curtain and the other overlays, the header and footer, and the forced notices.</summary>
public sealed partial class HaldenUIManager : Component, IUIManager
{
    /// <summary>
    /// Scenes in which ShowDownloadingDisplay does nothing. ShowBuildingDisplay does not consult
    /// this list.
    /// </summary>
    static readonly string[] DontShowDownloadingViewScenes = ["", "DownLoadingScene"];

    LoadingDisplayControl _loadingDisplay = null!;
    ConnectingDisplayControl _connectingDisplay = null!;
    DownloadingDisplay _downloadingDisplay = null!;
    ModelessController _modelessController = null!;
    /// <summary>
    /// A plain switch for the back key alone: one AvailableBackKey undoes any number of
    /// UnavailableBackKey calls.
    /// </summary>
    bool _availableBackKey = true;

    public ScreenManager ScreenManager => Node.Require<ScreenManager>();

    public bool IsCovered => _loadingDisplay.IsClosed;

    public void FadeOut(Action? cb = null, SandTimerOption sandTimerOption = SandTimerOption.Default) =>
        _loadingDisplay.Show(cb, showLoading: sandTimerOption != SandTimerOption.Disable, withoutFade: false);

    public IEnumerator FadeOutAndWait(SandTimerOption sandTimerOption = SandTimerOption.Default) =>
        WaitFor(done => FadeOut(done, sandTimerOption));

    /// <summary>
    /// Opening the curtain does not release input. Whoever blocked it must call InputOK, as
    /// UIManager.Reveal does by passing it as the callback.
    /// </summary>
    public void FadeIn(Action? cb = null) => _loadingDisplay.Close(cb, withoutFade: false);

    public IEnumerator FadeInAndWait() => WaitFor(FadeIn);

    public void ShowLoadingDisplay(Action? cb = null, SandTimerOption sandTimerOption = SandTimerOption.Default) =>
        _loadingDisplay.Show(cb, showLoading: sandTimerOption != SandTimerOption.Disable, withoutFade: true);

    public void CloseLoadingDisplay(Action? cb = null) => _loadingDisplay.Close(cb, withoutFade: true);

    public void InputNG() => Input.Enabled = false;

    public void InputOK() => Input.Enabled = true;

    public void OnBackKey()
    {
        // Each of these conditions is enough to drop the press, and a dropped press is not
        // remembered for later.
        if (!BackKeyUtil.AvailableBackKey() || !Input.Enabled || _loadingDisplay.IsShowing || !_availableBackKey) return;
        if (!Const.DontFinishSceneByBackKey.Contains(Scenes.Active.Name)) ShowFinishApplicationModal();
    }

    public void ShowFinishApplicationModal() => HaldenAppManager.ShowFinishDialog();

    public void AvailableBackKey() => _availableBackKey = true;

    public void UnavailableBackKey() => _availableBackKey = false;

    public void ShowConnectingDisplay(bool displayBackground = false) => _connectingDisplay.Show(null, displayBackground);

    public void CloseConnectingDisplay() => _connectingDisplay.Close();

    public void ShowDownloadingDisplay(Observable<float> progress)
    {
        // The scene is checked only at the call, so a later change of scene neither starts nor
        // stops the gauge here.
        if (!DontShowDownloadingViewScenes.Contains(Scenes.Active.Name)) _downloadingDisplay.Follow(progress);
    }

    public void ShowBuildingDisplay(Observable<float> progress) => _downloadingDisplay.Follow(progress, isBuilding: true);

    public void HideDownloadingDisplay() => _downloadingDisplay.Hide();

    public void ShowModeless(ModelessParam modelessParam) => _modelessController.AddModelessParam(modelessParam);

    /// <summary>
    /// Hands the starter a callback that sets a flag, then waits for the flag. A callback that
    /// comes at once is not missed, because the flag is set before the wait begins; one that never
    /// comes leaves the routine waiting for good.
    /// </summary>
    static IEnumerator WaitFor(Action<Action> start)
    {
        var isDone = false;
        start(() => isDone = true);
        yield return Wait.Until(() => isDone);
    }
}
