using System.Globalization;
namespace App.Event.ScenarioEvent;

/// <summary>The ways out of the scenario event to its bundle sale and its help page.</summary>
public static class SceneMove
{
    public const string HelpURL = "{0}event/scenario_event/{1}/help/index.html";
    public const string HelpBgm = "EventScenarioEventHelpScene:Default";

    public static void MoveToCombinedsaleScene(EventMst.ScenarioEvent mst) =>
        App.Combinedsale.Controller.CombinedsaleController.ChangeScene(mst.combinedsale_cd);

    /// <summary>
    /// The event's code goes into the address escaped: a code from the server must not be able to point the page at
    /// another path of the site.
    /// </summary>
    public static void MoveToHelp(EventMst.ScenarioEvent mst) => BasicWebviewController.ChangeScene(new()
    {
        title = "HELP_MENU_TITLE_HELP".Localize(),
        url = string.Format(CultureInfo.InvariantCulture, HelpURL, WWWClientConf.Instance.webviewSiteUrl, Uri.EscapeDataString(mst.event_cd)),
        onPressBackButton = ScenarioEventMypageController.ChangeScene,
        preFadeIn = () => PlayBgm(mst),
    });

    public static void PlayBgm(EventMst.ScenarioEvent mst)
    {
        if (mst.bgm_list.FirstOrDefault(bgm => bgm.scene == HelpBgm) is { } music)
            CoreManager.Instance.Sound.Play(SoundChannelKind.Bgm, music.SoundName, doLoop: true);
    }
}
