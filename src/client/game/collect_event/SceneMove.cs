using System.Globalization;
using App.Combinedsale.Controller;
using Halden.Event;

namespace App.Event.CollectEvent;

/// <summary>The ways into the collect event, and out of it to its bundles and its help.</summary>
public static class SceneMove
{
    public const string HelpURL = "{0}event/collect_event/{1}/help/index.html";
    public const string HelpBgm = "EventCollectEventHelpScene:Default";

    public static void MoveToCombinedsaleScene(CollectMst.CollectEvent mst) =>
        CombinedsaleController.ChangeScene(mst.combinedsale_cd);

    /// <summary>The event's code goes into the address escaped, so that a code with a slash or a question mark cannot
    /// lead the page out of the event's own help folder.</summary>
    public static void MoveToHelp(CollectMst.CollectEvent mst) => BasicWebviewController.ChangeScene(new()
    {
        title = "HELP_MENU_TITLE_HELP".Localize(),
        url = string.Format(CultureInfo.InvariantCulture, HelpURL, WWWClientConf.Instance.webviewSiteUrl, Uri.EscapeDataString(mst.event_cd)),
        onPressBackButton = () => CollectEventMypageController.ChangeScene(),
        preFadeIn = () => PlayBgm(mst),
    });

    /// <summary>Plays the event's music for its help page, if it has any.</summary>
    public static void PlayBgm(CollectMst.CollectEvent mst)
    {
        if (mst.bgm_list.FirstOrDefault(bgm => bgm.scene == HelpBgm) is { } music)
            CoreManager.Instance.Sound.Play(SoundChannelKind.Bgm, music.SoundName, doLoop: true);
    }

    /// <summary>Opens the hub of the event that runs at that time. Input stays blocked unless there is none.</summary>
    public static void MoveToDuringEvent(
        Component callerObject,
        long timestamp,
        Action<CollectMst.CollectEvent>? preChangeScene = null,
        Action? notExistEvent = null)
    {
        UIManager.Instance.InputNG();
        var events = EventManager.Instance.CollectEventManager;
        callerObject.StartRoutine(events.Initialize(() =>
        {
            if (events.DuringTheEvent(timestamp) is { } running)
            {
                events.SwitchEvent(running.event_cd);
                preChangeScene?.Invoke(running);
                CollectEventMypageController.ChangeScene();
            }
            else
            {
                Log.Error("not exist duting the collect event");
                notExistEvent?.Invoke();
                UIManager.Instance.InputOK();
            }
        }));
    }
}
