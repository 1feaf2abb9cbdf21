namespace App.StoryScene;

public sealed partial class LovePointGauge
{
    /// <summary>A pale plate, 104 high, that reads on any ground.</summary>
    public static LovePointGauge Build(float width = 560) => Kit.View<LovePointGauge>(gauge => Kit.Row(
            Kit.Column(
                Line("LOVE_POINT_A", gauge._barBeloved = Bar(Theme.LoveBarA), gauge._pointBeloved = Points("LoveA", Theme.Pink)),
                Line("LOVE_POINT_B", gauge._barLoving = Bar(Theme.LoveBarB),
                    gauge._pointLoving = Points("LoveB", Theme.Blue)))
                .Gap(0).Grow(),
            Kit.Group(
                Kit.Icon("heart", 0, Theme.Pink).Fill(-6),
                Kit.Text("LOVE_POINT_TOTAL", size: 15).Light().Bold().OneLine().At(Alignment.Top, 0, 17),
                gauge._totalPoint = Kit.Label(size: 26).Light().Bold().OneLine().At(Alignment.Top, 0, 30).Named("LoveTotal"))
                .Sized(88, 88))
        .Gap(10).Pad(new Edges(18, 0, 12, 0)).Sized(width, 104).Backed(Theme.Inset).Named("LovePointGauge"));

    const int Notches = 10;

    static Gauge Bar(ShapeStyle style)
    {
        var bar = Kit.Gauge(0, 20, style);
        for (var i = 1; i < Notches; i++)
        {
            var at = new Vector2((float)i / Notches, 0.5f);
            bar.Node.Add(Kit.Box(Theme.GaugeNotch).Sized(2, 10).Set(notch => (notch.Node.AnchorMin, notch.Node.AnchorMax) = (at, at)).Node);
        }
        return bar;
    }

    static Node Line(string key, Gauge bar, CommonText points) =>
        Kit.Row(Kit.Text(key, size: 20).Tinted(points.Color).Bold().OneLine().Wide(84), bar.Grow(), points)
            .Gap(8).Tall(40).Grow();

    static CommonText Points(string name, Color color) =>
        Kit.Label(size: 26).Tinted(color).Bold().OneLine().Align(Alignment.Right).Wide(48).Named(name);
}
