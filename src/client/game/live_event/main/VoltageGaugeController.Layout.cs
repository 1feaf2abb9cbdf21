using App.Event.LiveEvent.Common.Components;

namespace App.Event.LiveEvent.Scenes.Main.Views;

public sealed partial class VoltageGaugeController
{
    public const float Width = 620, Height = 34;

    public static VoltageGaugeController Build() => Kit.View<VoltageGaugeController>(gauge =>
    {
        gauge._total = Bar("Total", LiveLook.GaugeTotal);
        gauge._gain = Bar("Gain", LiveLook.GaugeGain);
        gauge._current = Bar("Current", LiveLook.GaugeCurrent);
        var root = Kit.Box(LiveLook.GaugeTrack, gauge._total.Node, gauge._gain.Node, gauge._current.Node).Sized(Width, Height).Named("VoltageGauge");
        gauge._canvasGroup = root.Node.Add<CanvasGroup>();
        return root.Node;
    });

    /// <summary>The gauge's name, set over the left end of a gauge at the top of the live stage.</summary>
    public static CommonText StageCaption() => Kit.Text("LIVE_EVENT_TOP_VOLTAGE", size: 20).Light().Bold().OneLine().Outlined(width: 3)
        .At(Alignment.TopLeft, 88, 38).Named("GaugeCaption");

    static VoltageGauge Bar(string name, ShapeStyle style)
    {
        var fill = Kit.Box(style).Named("Bar");
        var bar = new Gauge(fill) { Ratio = 0 };
        return Kit.Group(fill).Fill(new Edges(4)).Named(name).Having(bar).Node.Attach(new VoltageGauge(bar));
    }
}
