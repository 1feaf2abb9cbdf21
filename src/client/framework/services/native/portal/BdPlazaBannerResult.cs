/*
 * Turns the portal's JSON answers into banner records. Each Parse reads its texts through
 * Required, which throws on a missing one, and BdPlazaBannerRequest reports that as
 * DataFormatError.
 */
namespace Halden.BdPlaza;

/// <summary>A banner for one of the portal's titles, picked by the portal.</summary>
public sealed record BdPlazaBannerResult(string code, string imageURL, string imageURLModalMypage, string plazaText)
{
    public static BdPlazaBannerResult Parse(JsonDict answer)
    {
        var content = answer.GetAsDictionary("content");
        // The my-page modal picture is the one member read without Required, so a banner lacking
        // it is still accepted.
        return new(
            content.Required("code"),
            content.Required("plaza_img_url2"),
            content.GetAsString("plaza_img_url_modal_mypage"),
            content.Required("plaza_text"));
    }

    public override string ToString() => $"code: {code}. url: {imageURL}. text: {plazaText}";
}

/// <summary>A banner for the portal's current event, which opens in the browser.</summary>
public sealed record BdPlazaWebBrowserBannerResult(string url, string imageURL, string plazaText)
{
    public static BdPlazaWebBrowserBannerResult Parse(JsonDict answer) =>
        new(answer.Required("url"), answer.Required("img_url2"), answer.Required("text"));

    public override string ToString() => $"url: {url}. imageURL: {imageURL}. text: {plazaText}";
}

file static class Members
{
    /// <summary>
    /// Null and "" both fail the length pattern, so "plaza_text": "" is refused just as a missing
    /// key is.
    /// </summary>
    public static string Required(this JsonDict source, string key) =>
        source.GetAsString(key) is { Length: > 0 } text ? text : throw new FormatException("json parse error");
}
