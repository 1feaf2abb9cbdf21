/*
 * Builds one HTML page from pairs of journey and picture and writes it beside the pictures,
 * replacing any earlier page. Journeys come in ordinal order of their names, and the pictures
 * within one keep the order in which they were passed in.
 */
using System.Net;
using System.Text;

namespace Halden.Driver;

/// <summary>A page of every picture a tour took, journey by journey in the order each met them, to look the game over at once.</summary>
static class TourIndex
{
    public const string FileName = "index.html";

    public static void Write(string folder, IEnumerable<(string Journey, string Picture)> taken)
    {
        var page = new StringBuilder("""
            <!DOCTYPE html>
            <html lang="ja"><head><meta charset="utf-8"><title>Tour</title>
            <style>
            body { background: #292456; color: #fff; font-family: sans-serif; margin: 24px; }
            h2 { font-size: 15px; font-weight: normal; margin: 28px 0 8px; opacity: .8; }
            figure { display: inline-block; margin: 0 12px 12px 0; vertical-align: top; width: 188px; }
            img { width: 188px; border-radius: 6px; background: #000; }
            figcaption { font-size: 11px; word-break: break-all; opacity: .7; }
            </style></head><body>

            """);
        // Runs on across journeys: after a first journey with two pictures, the second starts at
        // 3.
        var count = 0;
        foreach (var journey in taken.GroupBy(shot => shot.Journey).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            page.Append("<h2>").Append(WebUtility.HtmlEncode(journey.Key)).AppendLine("</h2>");
            foreach (var (_, picture) in journey)
            {
                // The name needs two encodings: HTML for the caption and alt text, and percent
                // escapes for the link, where a space becomes %20. The link is relative, so the
                // page must stay in the pictures' folder.
                var name = WebUtility.HtmlEncode(picture);
                var link = Uri.EscapeDataString(picture);
                page.Append($"<figure><a href=\"{link}\"><img loading=\"lazy\" src=\"{link}\" alt=\"{name}\"></a>")
                    .AppendLine($"<figcaption>{++count}. {name}</figcaption></figure>");
            }
        }
        page.AppendLine("</body></html>");
        File.WriteAllText(Path.Combine(folder, FileName), page.ToString());
    }
}
