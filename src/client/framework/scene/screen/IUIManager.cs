using R3;

namespace Halden.SceneManager.UIManager;

/// <summary>Everything that lies above the screens and outlives them.</summary>
public interface IUIManager
{
    HeaderController? Header { get; }

    FooterController? Footer { get; }

    ScreenManager ScreenManager { get; }

    /// <summary>True while the curtain is closed and at rest.</summary>
    bool IsCovered { get; }

    /// <summary>Creates the bars that are missing, and refreshes both for the active scene. They stay until deleted.</summary>
    IEnumerator CreateHeaderFooter(Action? cb = null);

    IEnumerator CreateHeader(Action? cb = null);

    IEnumerator CreateFooter(Action? cb = null);

    IEnumerator DeleteHeaderFooter(Action? cb = null);

    IEnumerator DeleteHeader(Action? cb = null);

    IEnumerator DeleteFooter(Action? cb = null);

    /// <summary>Closes the curtain, and calls back when the screen is covered.</summary>
    void FadeOut(Action? cb = null, SandTimerOption sandTimerOption = SandTimerOption.Default);

    IEnumerator FadeOutAndWait(SandTimerOption sandTimerOption = SandTimerOption.Default);

    /// <summary>Opens the curtain, and calls back when the screen is clear.</summary>
    void FadeIn(Action? cb = null);

    IEnumerator FadeInAndWait();

    /// <summary>Closes the curtain without a fade.</summary>
    void ShowLoadingDisplay(Action? cb = null, SandTimerOption sandTimerOption = SandTimerOption.Default);

    /// <summary>Opens the curtain without a fade.</summary>
    void CloseLoadingDisplay(Action? cb = null);

    /// <summary>Blocks all input. It is a switch, not a count: one <see cref="InputOK"/> undoes any number of these.</summary>
    void InputNG();

    void InputOK();

    /// <summary>Offers to quit, unless the screen is changing. The back key never walks the history.</summary>
    void OnBackKey();

    void AvailableBackKey();

    void UnavailableBackKey();

    void ShowConnectingDisplay(bool displayBackground = false);

    void CloseConnectingDisplay();

    /// <summary>Shows the download gauge for as long as the percentage is below 100.</summary>
    void ShowDownloadingDisplay(Observable<float> progress);

    /// <summary>The same gauge, telling how far the game's packages have been made while a screen waits for them.</summary>
    void ShowBuildingDisplay(Observable<float> progress);

    void HideDownloadingDisplay();

    void ShowResourceUpdateNotice();

    void ShowMaintenanceNotice(string? title, string? message);

    void ShowVersionUpdateNotice(string? binaryUrl);

    void showUncachedNetworkErrorNotice(string errorCode);

    /// <summary>The disk of the data folder is full: says where, that nothing saved is lost, and leads to the title.</summary>
    void ShowDiskFullNotice();

    /// <summary>The one notice that does not end at the title: its button sends every failed request again.</summary>
    void showNetworkRetryNotice(WWWClient client);

    void showNetworkRetryLimitNotice();

    void ShowCanNotReadResourceNotice();

    void ShowEventPeriodErrorModal();

    /// <summary>Queues a banner that slides in over the screen without blocking it.</summary>
    void ShowModeless(ModelessParam modelessParam);
}
