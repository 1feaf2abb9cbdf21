namespace Halden.Story.Brindle.Models.Stories;

/// <summary>The two routes that a story forks into. Before the fork, the route is empty.</summary>
public static class RouteType
{
    public const string A = "a";
    public const string B = "b";

    public static bool IsCommon(string? route) => string.IsNullOrEmpty(route);

    public static bool IsRouteA(string? route) => route == A;

    public static bool IsRouteB(string? route) => route == B;
}
