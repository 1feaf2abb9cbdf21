/*
 * Shows the forced notices in one shared modal and carries out what their button does. Each public
 * method hands a text stem and an action to Notify, which fills and shows the modal, so a later
 * notice takes the place of an earlier one. The retry notice sends the collected requests again;
 * the others end in one routine that clears the game's state and loads the title scene.
 */
namespace Halden.SceneManager.UIManager;

public sealed partial class HaldenUIManager
{
    const string RetryNotice = "NETWORK_RETRY_NOTICE";

    readonly List<WWWClient> _wwwClients = [];
    /// <summary>
    /// Stem of the notice last put in the modal. It is not reset when the modal closes, so it means
    /// something only while the modal is active.
    /// </summary>
    string _latestNotice = RetryNotice;
    ForceNoticeModalController _forceNoticeModal = null!;

    public void ShowResourceUpdateNotice() => Notify("FORCE_NOTICE_RESOURCE_UPDATE", FadeToTitle);

    /// <summary>
    /// The message is added after the localized text, and a null one adds nothing. A null or empty
    /// title gives way to the localized title.
    /// </summary>
    public void ShowMaintenanceNotice(string? title, string? message) =>
        Notify("FORCE_NOTICE_MAINTENANCE", FadeToTitle, text => text + message, title);

    /// <summary>
    /// The address is opened only when the curtain has closed, and the way to the title starts
    /// right after it.
    /// </summary>
    public void ShowVersionUpdateNotice(string? binaryUrl) => Notify("FORCE_NOTICE_VERSION_UPDATE", () => FadeOut(() =>
    {
        Host.OpenUrl(binaryUrl);
        GotoTitleScene();
    }));

    /// <summary>
    /// The localized message is a format string here, whose {0} takes the error code.
    /// </summary>
    public void showUncachedNetworkErrorNotice(string errorCode) =>
        Notify("UNCATCHED_NETWORK_ERR_NOTICE", GotoTitleScene, text => string.Format(LanguageManager.Culture, text, errorCode));

    public void ShowDiskFullNotice() =>
        Notify("DISK_FULL_NOTICE", GotoTitleScene, text => string.Format(LanguageManager.Culture, text, Host.Current.DataFolder));

    public void showNetworkRetryNotice(WWWClient client)
    {
        // Every other notice is the only way on for a flow that has stopped, which no retry would set going again.
        if (_forceNoticeModal.Node.ActiveSelf && _latestNotice != RetryNotice) return;
        // A client that fails while the retry notice is already up joins the same list, so one
        // press sends them all.
        _wwwClients.Add(client);
        Notify(RetryNotice, RetryRequests);
    }

    public void showNetworkRetryLimitNotice() => Notify("NETWORK_RETRY_LIMIT_NOTICE", () => StartRoutine(WaitThenGotoTitle(1)));

    public void ShowCanNotReadResourceNotice() => Notify("CANNOT_READ_RESOURCE_ERROR", FadeToTitle);

    public void ShowEventPeriodErrorModal() => Notify("EVENT_PERIOD_ERROR", FadeToTitle);

    /// <summary>Shows the notice whose three text keys begin with <paramref name="stem"/>.</summary>
    void Notify(string stem, Action buttonAction, Func<string, string>? fillMessage = null, string? title = null)
    {
        _latestNotice = stem;
        var message = TextOf("MESSAGE");
        title = string.IsNullOrEmpty(title) ? TextOf("TITLE") : title;
        _forceNoticeModal.SetData(title, fillMessage?.Invoke(message) ?? message, TextOf("BUTTON"), true, buttonAction);
        _forceNoticeModal.Show();

        // The stem EVENT_PERIOD_ERROR, for example, gives the key EVENT_PERIOD_ERROR_TITLE.
        string TextOf(string part) => $"{stem}_{part}".Localize();
    }

    void RetryRequests()
    {
        // Copied and cleared before sending: a client that failed again at once would be added
        // during the loop, which a list under enumeration does not allow, and clearing afterwards
        // would lose it.
        var failed = _wwwClients.ToArray();
        _wwwClients.Clear();
        foreach (var client in failed) client.Request();
    }

    void FadeToTitle() => FadeOut(GotoTitleScene);

    void GotoTitleScene() => StartRoutine(GotoTitleSceneInnner());

    IEnumerator WaitThenGotoTitle(float waitSec)
    {
        // The switch stays off when this routine ends; UIManager.Reveal is one place that turns it
        // on again.
        InputNG();
        yield return Wait.Seconds(waitSec);
        GotoTitleScene();
    }

    IEnumerator GotoTitleSceneInnner()
    {
        // Requests left waiting belong to the screens being torn down; sent later, with a new notice's retry, they
        // would repeat what the player had left behind.
        _wwwClients.Clear();
        HideDownloadingDisplay();
        CoreManager.Instance.Sound.RemoveAllCueSheet([]);
        yield return CoreManager.Instance.ResourceDataManager.ClearManifestData();
        HaldenAppManager.ClearForceRestartFlags();
        AppSceneManager.Instance.ClearSceneHistory();
        AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);
    }
}
