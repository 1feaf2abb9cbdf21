/*
 * Answers permission and dialog requests with SystemDialog and a set of granted names. A
 * permission is missing until it is requested, and a request grants it at once. The result then
 * goes to HaldenAppManager through Report, a frame later.
 */
using Answer = Halden.Platform.SystemDialog.Answer;

namespace Halden.Platform;

/// <summary>
/// The window in the app's place. A desktop has nothing to withhold, so a permission is granted for the asking.
/// </summary>
public sealed class LocalActivity : IActivity
{
    /// <summary>
    /// Held in memory, so a new LocalActivity starts with nothing granted.
    /// </summary>
    readonly HashSet<string> _granted = [];

    public void FinishApplication() => Host.Current.Quit();

    public bool HasPermission(string permission) => _granted.Contains(permission);

    public void PermissionRequest(string permission)
    {
        _granted.Add(permission);
        Report("Granted");
    }

    public void ShowRationaleDialog(string permission, string title, string message) =>
        SystemDialog.Show(title, message, new Answer("OK".Localize(), ButtonLook.Normal, () => PermissionRequest(permission)));

    /// <summary>
    /// Only the positive answer reports; the negative one just closes the dialog, and its look lets
    /// the back key choose it.
    /// </summary>
    public void BeforeAppFinishDialog(string title, string message, string positiveButtonTitle, string negativeButtonTitle) =>
        SystemDialog.Show(
            title,
            message,
            new Answer(positiveButtonTitle, ButtonLook.Normal, () => Report("AppFinish")),
            new Answer(negativeButtonTitle, ButtonLook.Negative));

    public void ShowAlert(string title, string message) =>
        SystemDialog.Show(title, message, new Answer("OK".Localize(), ButtonLook.Normal));

    /// <summary>
    /// The manager is sought when the answer is delivered, and without one the result is dropped.
    /// </summary>
    static void Report(string result) =>
        Phone.Later(() => Scenes.Find<HaldenAppManager>()?.permissionRequestResultsCallBack(result));
}
