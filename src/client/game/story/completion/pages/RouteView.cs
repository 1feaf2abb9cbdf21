namespace App.StoryScene.TicketComplete.Views;

/// <summary>Tells which routes the player's love points have opened.</summary>
public sealed class RouteView : AbstractInformationView
{
    const int RouteAOpen = 1, RouteBOpen = 2;

    CommonText _message = null!;
    CanvasGroup _routeA = null!;
    CanvasGroup _routeB = null!;

    public static RouteView Build(SceneContext context) => Page<RouteView>(context, page => ResultKit.Panel(
        Kit.Text("RESULT_ROUTE_TITLE"),
        Kit.Row(page._routeA = Gate("ROUTE_A_ROUTE", Theme.GaugePink), page._routeB = Gate("ROUTE_B_ROUTE", Theme.GaugeBlue)),
        page._message = Kit.Label().Bold().Named("Message"),
        Kit.Caption("RESULT_ROUTE_NOTE")));

    public static int GetConditionFlag(int lovePointA, int lovePointB, int requiredA, int requiredB)
    {
        Log.Info($"LP A = {lovePointA} , B = {lovePointB}");
        Log.Info($"RQ A = {requiredA} , B = {requiredB}");
        return (lovePointA >= requiredA ? RouteAOpen : 0) | (lovePointB >= requiredB ? RouteBOpen : 0);
    }

    public static string StringKeyFromLovePoint(int flag) => flag switch
    {
        RouteAOpen => "ROUTE_A_UNLOCKED",
        RouteBOpen => "ROUTE_B_UNLOCKED",
        RouteAOpen | RouteBOpen => "BOTH_ROUTE_UNLOCKED",
        _ => "",
    };

    /// <summary>False when neither route is open, so that there is nothing to tell.</summary>
    public bool Setup(int lovePointA, int lovePointB, int requiredA, int requiredB)
    {
        var flag = GetConditionFlag(lovePointA, lovePointB, requiredA, requiredB);
        _message.Key = StringKeyFromLovePoint(flag);
        (_routeA.Alpha, _routeB.Alpha) = (AlphaOf(RouteAOpen), AlphaOf(RouteBOpen));
        return flag != 0;

        float AlphaOf(int route) => (flag & route) != 0 ? 1 : 0.25f;
    }

    static CanvasGroup Gate(string key, ShapeStyle style) => Kit.Column(Kit.Icon("heart", 56), Kit.Text(key).Light().Bold().OneLine())
        .Gap(4).Pad(12).Sized(300, 140).Backed(style with { Corners = 22 }).Having<CanvasGroup>();
}
