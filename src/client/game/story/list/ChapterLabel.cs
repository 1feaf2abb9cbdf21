using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene;

/// <summary>What a chapter is called: by its number until the story forks, and by its route after that.</summary>
public static class ChapterLabel
{
    public static string Of(string? route, int number) =>
        (RouteType.IsRouteA(route) ? "ROUTE_A" : RouteType.IsRouteB(route) ? "ROUTE_B" : "CHAPTER_NO").Localize(number);
}
