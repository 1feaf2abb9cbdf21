using System.Net;
using Halden.VLWebView;

namespace App.Common.DynamicSceneChange;

/// <summary>Carries out the links of banners, notices and web pages: each names an action and gives it parameters.</summary>
public static class ActionRunner
{
    /// <summary>A failure is logged, and the player is shown nothing.</summary>
    public static void Run(Parameter parameter, Component callerObject)
    {
        Log.Info($"ActionRunner Run. Name: {parameter.Name}");
        Log.Info($"ActionRunner Run. Param: {Json.Serialize(parameter.Param)}");
        try
        {
            // Made afresh for every link, so that no action keeps anything from one run to the next.
            Actions()[parameter.Name].Run(parameter, callerObject);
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

    internal static int TabOf(Parameter parameter) => (int)parameter.Param.GetAsLong("tab");

    static Dictionary<string, ActionInterface> Actions() => new()
    {
        [AnyAction.Name] = new AnyAction(),
        [GachaAction.Name] = new GachaAction(),
        [PanelmissionAction.Name] = new PanelmissionAction(),
        [CombinedsaleAction.Name] = new CombinedsaleAction(),
        [ItemBoxAction.Name] = new ItemBoxAction(),
        [BarterstampAction.Name] = new BarterstampAction(),
        [BrowserAction.Name] = new BrowserAction(),
        [WebViewAction.Name] = new WebViewAction(),
        [PlazaAction.Name] = new PlazaAction(),
        [PlayStoryAction.Name] = new PlayStoryAction(),
        [BgmAction.Name] = new BgmAction(),
        [SeAction.Name] = new SeAction(),
        [VoiceAction.Name] = new VoiceAction(),
        [CollectionMovieAction.Name] = new CollectionMovieAction(),
        [ChangePartnerAction.Name] = new ChangePartnerAction(),
        [CollectionSavedStoryAction.Name] = new CollectionSavedStoryAction(),
        [ScenarioEventMypageAction.Name] = new ScenarioEventMypageAction(),
        [ScenarioEventRankingAction.Name] = new ScenarioEventRankingAction(),
        [ScenarioEventBonusListAction.Name] = new ScenarioEventBonusListAction(),
        [ScenarioEventMinigameAction.Name] = new ScenarioEventMinigameAction(),
        [ScenarioEventFriendAction.Name] = new ScenarioEventFriendAction(),
        [StoryAdvertiseAction.Name] = new StoryAdvertiseAction(),
        [CollectEventMypageAction.Name] = new CollectEventMypageAction(),
        [CollectEventRankingAction.Name] = new CollectEventRankingAction(),
        [CollectEventBonusListAction.Name] = new CollectEventBonusListAction(),
        [LiveEventMypageAction.Name] = new LiveEventMypageAction(),
        [LiveEventRankingAction.Name] = new LiveEventRankingAction(),
        [LiveEventBonusListAction.Name] = new LiveEventBonusListAction(),
    };

    public sealed record Parameter(string Name, JsonDict Param);
}
