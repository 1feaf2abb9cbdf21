namespace App.StoryScene;

/// <summary>The love points of a partner's two routes, as two bars and their total.</summary>
public sealed partial class LovePointGauge : Component
{
    const int MaxPoint = 100;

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
