using App.Common.DynamicSceneChange;
using Halden.BdPlaza;

namespace App.EventTopScene.Models;

public enum BannerType { Normal, Plaza, WebBrowser }

/// <summary>An entry of the event top: one of the server's banners, or a link to the community portal.</summary>
public sealed record Banner(BannerType Type, string Description, ActionRunner.Parameter Scene)
{
    /// <summary>Names a normal banner's picture in the banner package.</summary>
    public string Code { get; init; } = "";

    /// <summary>The address of a web link's picture.</summary>
    public string ImageURL { get; init; } = "";

    public long Limit { get; init; }

    /// <summary>No closing time is stated.</summary>
    public bool InDefilePeriod => Limit == 0;

    public static List<Banner> Make(BannerList apiresult, long now) =>
        [.. BannerList.VisibleInOrder(apiresult.EventTop, now).Select(MakeNormalBanner)];

    public static Banner MakePlazaBanner(BdPlazaBannerResult plaza)
    {
        var link = new JsonDict { ["title"] = "PLAZA_WEBVIEW_TITLE".Localize(), ["code"] = plaza.code };
        return new(BannerType.Plaza, plaza.plazaText, new("plaza", link)) { ImageURL = plaza.imageURL };
    }

    public static Banner MakeWebBrowserBanner(BdPlazaWebBrowserBannerResult result)
    {
        var link = new JsonDict { ["url"] = result.url };
        return new(BannerType.WebBrowser, result.plazaText, new("browser", link)) { ImageURL = result.imageURL };
    }

    public string ToLimitFormat() => InDefilePeriod ? "EVENT_TOP_PERIOD_INDEFINED".Localize() : BannerList.FormatLimit(Limit);

    static Banner MakeNormalBanner(BannerList.Banner row) =>
        new(BannerType.Normal, row.Description, new(row.Scene.Name, row.Scene.Params)) { Code = row.BannerCd, Limit = row.Limit };
}
