/*
 * Runs the event top screen, from the entry point that fades to it to the moment its list is
 * revealed. OnStartRoutine loads the banner package, fetches the banner list, makes banners of it,
 * asks the portal for up to two more and passes the merged list to the list view controller that
 * Build has put in place. The portal's switch and address come out of the same reply, so its
 * requests can only follow that one.
 */
using App.EventTopScene.ListView;
using App.EventTopScene.Models;
using Halden.BdPlaza;

namespace App.EventTopScene.Controller;

/// <summary>Lists what is on now as banners, followed by the links of the community portal.</summary>
public sealed class EventTopSceneController : Component
{
    public const string SceneName = "EventTopScene";

    const int PlazaPosition = 4;

    readonly ImageLoader _imageLoader = new();
    EventTopListViewController _listViewController = null!;

    [Entry("EventTopScene")]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    /// <summary>Whether the community portal is switched on, by the data of "banner/list".</summary>
    public static bool EnablePlaza(JsonDict apiresult) => new BannerList(apiresult).EnableTavrineFlg;

    public static string PlazaURL(JsonDict apiresult) => new BannerList(apiresult).PlazaApiUrl;

    /// <summary>Puts the portal's banner fifth, or last when there are fewer events. Empties <paramref name="banners"/>.</summary>
    public static List<Banner> InterruptPlazaBanner(List<Banner> banners, BdPlazaBannerResult plaza)
    {
        List<Banner> merged = [.. banners.Take(PlazaPosition), Banner.MakePlazaBanner(plaza), .. banners.Skip(PlazaPosition)];
        // The spread has already copied the items into the new list, so clearing the old one loses
        // nothing; callers must go on with the returned list.
        banners.Clear();
        return merged;
    }

    public static List<Banner> InterruptWebBrowserBanner(List<Banner> banners, BdPlazaWebBrowserBannerResult result) =>
        [.. banners, Banner.MakeWebBrowserBanner(result)];

    protected override IEnumerator OnStartRoutine()
    {
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([_imageLoader.Banner]);
        var reply = new ApiBatch(ApiRequest.User.BannerList);
        yield return reply;
        if (!reply.IsSucceeded) yield break;

        var data = reply.GetObject(ApiRequest.User.BannerList);
        var banners = Banner.Make(new BannerList(data), reply.Timestamp);
        var portal = Node.Add<BdPlazaBannerRequest>();
        portal.Initialize(EnablePlaza(data), PlazaURL(data));
        BdPlazaBannerResult? plaza = null;
        BdPlazaWebBrowserBannerResult? browser = null;
        // Started without waiting, so that both portal requests run side by side; the later wait
        // on it makes sure plaza is settled before the merge. A request that reports no result
        // leaves its variable null, and its banner is left out.
        var plazaRequest = StartRoutine(portal.RequestPlazaBanner(
            result => (plaza, _) = (result, Succeeded("RequestPlazaBanner")), Warn("RequestPlazaBanner")));
        yield return portal.RequestWebBrowserBanner(
            result => (browser, _) = (result, Succeeded("RequestWebBrowserBanner")), Warn("RequestWebBrowserBanner"));
        yield return plazaRequest;
        // The order matters when events are few: with two of them the portal's banner comes third
        // and the browser's fourth, while the reverse order would swap the two.
        if (plaza != null) banners = InterruptPlazaBanner(banners, plaza);
        if (browser != null) banners = InterruptWebBrowserBanner(banners, browser);

        _listViewController.Init(banners, _imageLoader);
        var show = StartRoutine(MenuScreen.Reveal("EVENT_TOP_TITLE"));
        MenuScreen.PlayMusic();
        yield return show;
    }

    /// <summary>
    /// Returns a value only so that a callback can log and store its result in a single tuple
    /// assignment.
    /// </summary>
    static bool Succeeded(string request)
    {
        Log.Info($"{request} Success.");
        return true;
    }

    static Action<BdPlazaBannerRequest.Status> Warn(string request) => status => Log.Warning($"{request} Catch Error!!{status}");

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<EventTopSceneController>(scene =>
        [scene._listViewController = EventTopListViewController.Build().Fill(MenuScreen.BetweenBars)]);

    public sealed record SceneParam(Action? cb);
}
