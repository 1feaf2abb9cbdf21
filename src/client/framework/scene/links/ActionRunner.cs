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
            Create(parameter.Name).Run(parameter, callerObject);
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

    /// <summary>Every action, found by type and named by its <c>Name</c> constant, wherever in the game it is written.</summary>
    static Dictionary<string, Type> ActionTypes => Entries.Implementing<ActionInterface>()
        .ToDictionary(type => (string)type.GetField("Name")!.GetRawConstantValue()!);

    public static IEnumerable<string> Names => ActionTypes.Keys;

    static ActionInterface Create(string name) => (ActionInterface)Activator.CreateInstance(ActionTypes[name])!;

    public sealed record Parameter(string Name, JsonDict Param);
}
