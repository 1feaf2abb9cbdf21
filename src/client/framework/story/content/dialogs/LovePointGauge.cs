namespace App.StoryScene;

/// <summary>The love points of a partner's two routes, as two bars and their total.</summary>
public sealed partial class LovePointGauge : Component
{
    // Full at 50: the story's choices bring a route some 13 to 18 points and each love item 5 more, so the bars move
    // as she reads; past 50, which only items reach, both the bar and its figure stay at the full value.
    const int MaxPoint = 50;

    CommonText _pointBeloved = null!;
    Gauge _barBeloved = null!;
    CommonText _pointLoving = null!;
    Gauge _barLoving = null!;
    CommonText _totalPoint = null!;

    /// <summary>Route "a" comes first.</summary>
    public void ShowLovePoint(int pointBeloved, int pointLoving)
    {
        var (a, b) = (Math.Min(pointBeloved, MaxPoint), Math.Min(pointLoving, MaxPoint));
        (_pointBeloved.Text, _pointLoving.Text, _totalPoint.Text) = ($"{a}", $"{b}", $"{a + b}");
        StretchBar(_barBeloved, a);
        StretchBar(_barLoving, b);
    }

    static void StretchBar(Gauge bar, int point) => bar.Ratio = (float)point / MaxPoint;
}
