namespace Halden.Platform;

/// <summary>The app around the game: it asks for permissions, shows the phone's own dialogs, and ends.</summary>
public interface IActivity
{
    void FinishApplication();

    bool HasPermission(string permission);

    /// <summary>The application manager is told the result.</summary>
    void PermissionRequest(string permission);

    /// <summary>Explains why a permission is wanted, and then asks for it.</summary>
    void ShowRationaleDialog(string permission, string title, string message);

    /// <summary>The application manager is told "AppFinish" if the player confirms.</summary>
    void BeforeAppFinishDialog(string title, string message, string positiveButtonTitle, string negativeButtonTitle);

    void ShowAlert(string title, string message);
}
