using System.Net;
using App.Collection;
using App.Combinedsale.Controller;
using App.Event.CollectEvent;
using App.Event.LiveEvent;
using App.Event.ScenarioEvent;
using App.GachaScene;
using App.Inventory;
using App.Panelmission;
using Halden.VLWebView;

namespace App.Common.DynamicSceneChange;

/// <summary>Carries out the links of banners, notices and web pages: each names an action and gives it parameters.</summary>
public static class ActionRunner
{
    static readonly Dictionary<string, LinkAction> Actions = new()
    {
        ["any"] = (link, _) => EnterAnyScene(link.GetAsString("name")),
        ["gacha"] = (link, _) => GachaTopController.ChangeScene(link.GetAsLong("tab") - 1, link.GetAsString("gacha_cd")),
        ["panelmission"] = (link, _) => PanelmissionController.ChangeScene(TabOf(link)),
        ["combinedsale"] = (link, _) => CombinedsaleController.ChangeScene(link.GetAsString("code")),
        ["itembox"] = (_, _) => ItemBoxSceneController.ChangeScene(),
        ["barterstamp"] = (link, _) => BarterstampSceneController.ChangeScene(TabOf(link)),
        ["browser"] = (link, _) => Host.OpenUrl(link.GetAsString("url")),
        ["webview"] = (link, _) => WebLinks.OpenPage(link),
        ["plaza"] = (link, _) => WebLinks.OpenPortal(link),
        ["playstory"] = (link, _) => PlayStory(link),
        ["bgm"] = (link, _) => SoundLinks.PlayMusic(link),
        ["se"] = (link, _) => SoundLinks.PlayEffect(link),
        ["voice"] = SoundLinks.PlayVoice,
        ["collection_movie"] = (_, _) => CollectionMovieSceneController.ChangeScene(),
        ["change_partner"] = (link, _) => ChangePartner(link),
        ["collection_savedstory"] = (link, _) => CollectionSavedStorySceneController.ChangeScene(index: TabOf(link)),
        ["story_advertise"] = (link, _) => StoryAdvertiseSceneController.ChangeScene(link.GetAsString("code")),
        ["scenarioevent_mypage"] = EventLinks.Scenario(_ => ScenarioEventMypageController.ChangeScene()),
        ["scenarioevent_ranking"] = EventLinks.Scenario(_ => ScenarioEventRankingController.ChangeSceneAtBanner()),
        ["scenarioevent_bonuslist"] = EventLinks.Scenario(_ => ScenarioEventBonusListController.ChangeScene()),
        ["scenarioevent_minigame"] = EventLinks.Scenario(EventLinks.EnterMinigame),
        ["scenarioevent_friend"] = EventLinks.Scenario(EventLinks.EnterGuestChoice),
        ["collectevent_mypage"] = EventLinks.Collect(_ => CollectEventMypageController.ChangeScene()),
        ["collectevent_ranking"] = EventLinks.Collect(_ => CollectEventRankingController.ChangeSceneAtBanner()),
        ["collectevent_bonuslist"] = EventLinks.Collect(_ => CollectEventBonusListController.ChangeScene()),
        ["liveevent_mypage"] = EventLinks.Live(_ => LiveEventSceneMyPageController.ChangeScene()),
        ["liveevent_ranking"] = EventLinks.Live(live => LiveEventSceneRankingController.ChangeScene(live.LiveEventCd)),
        ["liveevent_bonuslist"] = EventLinks.Live(live => LiveEventSceneBonusListController.ChangeScene(live.LiveEventCd)),
    };

    /// <summary>One action. What it waits for runs on <paramref name="caller"/>, and so ends with it.</summary>
    internal delegate void LinkAction(JsonDict link, Component caller);

    enum EndID { Mypage = 1, EventTop = 2 }

    /// <summary>A failure is logged, and the player is shown nothing.</summary>
    public static void Run(Parameter parameter, Component callerObject)
    {
        Log.Info($"ActionRunner Run. Name: {parameter.Name}");
        Log.Info($"ActionRunner Run. Param: {Json.Serialize(parameter.Param)}");
        try
        {
            Actions[parameter.Name](parameter.Param, callerObject);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            Log.Error($"[{parameter.Name}]のアクションの実行に失敗しました");
        }
    }

    /// <summary>
    /// Runs a page's message, which may write its JSON with single quotes. The page stays up only if it asks to.
    /// </summary>
    public static void RunWithWebview(string msg, VLWebViewObject webview, Component callerObject)
    {
        if (Json.DeserializeObject(WebUtility.UrlDecode(msg.Replace('\'', '"'))) is not { } message) return;
        webview.SetVisibility(message.GetAsLong("visible") == 1);
        Run(new Parameter(message.GetAsString("name"), message.GetAsDictionary("params")), callerObject);
    }

    static int TabOf(JsonDict link) => (int)link.GetAsLong("tab");

    static void EnterAnyScene(string sceneName)
    {
        if (!Scenes.Exists(sceneName) && !UpcomingPage.StandsFor(sceneName))
            throw new ArgumentException($"There is no scene \"{sceneName}\".");
        AppSceneManager.FadeTo(sceneName);
    }

    static void PlayStory(JsonDict link) => SimpleStoryPlayerSceneController.ChangeScene(link.GetAsString("code"), () =>
    {
        if ((EndID)link.GetAsInt("end_id") == EndID.EventTop) EventTopSceneController.ChangeScene(null);
        else MyPageScene.ChangeScene(null);
    });

    static void ChangePartner(JsonDict link)
    {
        if (PartnerChangeGuard.Allows()) ChangePartnerController.ChangeScene(link.GetAsInt("index", -1));
    }

    public sealed record Parameter(string Name, JsonDict Param);
}
