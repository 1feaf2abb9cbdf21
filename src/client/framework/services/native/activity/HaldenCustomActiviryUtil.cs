/*
 * Passes the game's requests to the activity and portal held by Phone, turning each
 * AndroidPermission into its full name on the way. Of the calls to the activity, only
 * PermissionCheck answers at once; the others return nothing here.
 */
using Halden.Platform;

namespace Halden.Utilities;

/// <summary>The game's way to the app around it. Answers come back as messages to the application and portal managers.</summary>
public static class HaldenCustomActiviryUtil
{
    /// <summary>
    /// Looked up at each call, so an activity put into Phone later is used from then on.
    /// </summary>
    static IActivity Activity => Phone.Instance.Activity;

    public static void InitializeBdPlaza() =>
        Phone.Instance.Portal.Start(Const.BDPKey, Const.BDPCountryCode, Const.BDPPlatform, Const.BDPContentCode);

    public static void FinishApplication() => Activity.FinishApplication();

    public static bool PermissionCheck(AndroidPermission permission) => Activity.HasPermission(GetPermittionStr(permission));

    public static void PermissionRequest(AndroidPermission permission) =>
        Activity.PermissionRequest(GetPermittionStr(permission));

    public static void ShowRationaleDialog(AndroidPermission permission, string title, string message) =>
        Activity.ShowRationaleDialog(GetPermittionStr(permission), title, message);

    public static void BeforeAppFinishDialog(
        string title, string message, string positiveButtonTitle, string negativeButtonTitle) =>
        Activity.BeforeAppFinishDialog(title, message, positiveButtonTitle, negativeButtonTitle);

    /// <summary>
    /// The member's own name becomes the suffix, so renaming a member changes the permission asked
    /// for.
    /// </summary>
    public static string GetPermittionStr(AndroidPermission permission) => $"android.permission.{permission}";
}
