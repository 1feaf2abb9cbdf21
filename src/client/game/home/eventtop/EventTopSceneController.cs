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

    public static List<Banner> InterruptPlazaBanner(List<Banner> banners, BdPlazaBannerResult plaza) =>
        [.. banners.Take(PlazaPosition), Banner.MakePlazaBanner(plaza), .. banners.Skip(PlazaPosition)];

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
        var plazaRequest = StartRoutine(portal.RequestPlazaBanner(result => plaza = result, Warn("RequestPlazaBanner")));
        yield return portal.RequestWebBrowserBanner(result => browser = result, Warn("RequestWebBrowserBanner"));
        yield return plazaRequest;
        if (plaza != null) banners = InterruptPlazaBanner(banners, plaza);
        if (browser != null) banners = InterruptWebBrowserBanner(banners, browser);

        _listViewController.Init(banners, _imageLoader);
        yield return MenuScreen.Reveal("EVENT_TOP_TITLE");
    }

    static Action<BdPlazaBannerRequest.Status> Warn(string request) => status => Log.Warning($"{request} Catch Error!!{status}");

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<EventTopSceneController>(scene =>
        [scene._listViewController = EventTopListViewController.Build().Fill(MenuScreen.BetweenBars)]);

    public sealed record SceneParam(Action? cb);
}
