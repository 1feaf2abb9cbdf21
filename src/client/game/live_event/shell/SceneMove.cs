using System.Globalization;
using App.Event.LiveEvent.Common.Models;
using Halden.Event;

namespace App.Event.LiveEvent.Scripts.Common.Utilities;

/// <summary>The way into the live event that runs, and out of it to its help.</summary>
public static class SceneMove
{
    public const string HelpUrl = "{0}event/live_event/{1}/help/index.html";

    /// <summary>The event's code from the server is escaped, so that it cannot lead the help to another page of the site.</summary>
    public static void MoveToHelp(LiveEventMst.LiveEvent mst) => BasicWebviewController.ChangeScene(new()
    {
        title = "HELP_MENU_TITLE_HELP".Localize(),
        url = string.Format(CultureInfo.InvariantCulture, HelpUrl, WWWClientConf.Instance.webviewSiteUrl, Uri.EscapeDataString(mst.LiveEventCd)),
        onPressBackButton = LiveEventSceneMyPageController.ChangeScene,
    });

    /// <summary>Opens the hub of the event that runs at that time. Input stays blocked unless there is none.</summary>
    public static void MoveToDuringEvent(
        Component callerObject, long timestamp, Action<LiveEventMst.LiveEvent>? onBeforeSceneChange = null, Action? onEventNotFound = null)
    {
        UIManager.Instance.InputNG();
        callerObject.StartRoutine(InitializeManager(timestamp, onBeforeSceneChange, onEventNotFound));
    }

    public static IEnumerator InitializeManager(
        long timestamp, Action<LiveEventMst.LiveEvent>? onBeforeSceneChange, Action? onEventNotFound)
    {
        var events = EventManager.Instance.LiveEventManager;
        yield return events.Initialize();
        if (events.GetSessionEvent(timestamp) is { } running)
        {
            events.SwitchEvent(running.LiveEventCd);
            onBeforeSceneChange?.Invoke(running);
            LiveEventSceneMyPageController.ChangeScene();
        }
        else
        {
            onEventNotFound?.Invoke();
            UIManager.Instance.InputOK();
        }
    }
}
