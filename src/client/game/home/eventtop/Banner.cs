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

    /// <summary>The content code of the portal page that a portal banner opens; empty for the others.</summary>
    public string ContentCode { get; init; } = "";

    /// <summary>Its place on the list; the web links, which the client adds, have -1.</summary>
    public long OrderNo { get; init; } = -1;

    public long Start { get; init; }

    /// <summary>0 when the banner stays up without end.</summary>
    public long End { get; init; }

    public long Limit { get; init; }

    /// <summary>No closing time is stated.</summary>
    public bool InDefilePeriod => Limit == 0;

    /// <summary>The events that are up now, by their order number; equal numbers come in no set order.</summary>
    public static List<Banner> Make(BannerList apiresult, long now)
    {
        List<Banner> banners = [.. apiresult.EventTop.Where(row => row.IsVisible(now)).Select(MakeNormalBanner)];

        // Only the low 32 bits of an order number count. They are compared, not subtracted: a difference that overflows
        // would order the list inconsistently, which can throw during the sort.
        banners.Sort((a, b) => ((int)a.OrderNo).CompareTo((int)b.OrderNo));
        return banners;
    }

    public static Banner MakePlazaBanner(BdPlazaBannerResult plaza)
    {
        var link = new JsonDict { ["title"] = "PLAZA_WEBVIEW_TITLE".Localize(), ["code"] = plaza.code };
        return new(BannerType.Plaza, plaza.plazaText, new("plaza", link))
        {
            ContentCode = plaza.code,
            ImageURL = plaza.imageURL,
        };
    }

    public static Banner MakeWebBrowserBanner(BdPlazaWebBrowserBannerResult result)
    {
        var link = new JsonDict { ["url"] = result.url };
        return new(BannerType.WebBrowser, result.plazaText, new("browser", link)) { ImageURL = result.imageURL };
    }

    public string ToLimitFormat() => InDefilePeriod ? "EVENT_TOP_PERIOD_INDEFINED".Localize() : BannerList.FormatLimit(Limit);

    static Banner MakeNormalBanner(BannerList.Banner row) =>
        new(BannerType.Normal, row.Description, new(row.Scene.Name, row.Scene.Params))
        {
            Code = row.BannerCd,
            OrderNo = row.Order,
            Start = row.Start,
            End = row.End,
            Limit = row.Limit,
        };
}
