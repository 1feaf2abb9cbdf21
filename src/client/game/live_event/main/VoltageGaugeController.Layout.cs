using App.Event.LiveEvent.Common.Components;

namespace App.Event.LiveEvent.Scenes.Main.Views;

public sealed partial class VoltageGaugeController
{
    // StageTop: how far below the screen's top edge the gauge stands on the live stage.
    public const float Width = 620, Height = 34, StageTop = 36;

    public static VoltageGaugeController Build() => Kit.View<VoltageGaugeController>(gauge =>
    {
        gauge._total = Bar("Total", LiveLook.GaugeTotal);
        gauge._gain = Bar("Gain", LiveLook.GaugeGain);
        gauge._current = Bar("Current", LiveLook.GaugeCurrent);
        var root = Kit.Box(LiveLook.GaugeTrack, gauge._total.Node, gauge._gain.Node, gauge._current.Node).Sized(Width, Height).Named("VoltageGauge");
        gauge._canvasGroup = root.Node.Add<CanvasGroup>();
        return root.Node;
    });

    /// <summary>
    /// The gauge's name, under the left end of the gauge at the top of the live stage: off the bar, so that neither the
    /// rising fill nor the name hides the other.
    /// </summary>
    public static CommonText StageCaption() => Kit.Text("LIVE_EVENT_TOP_VOLTAGE", size: 22).Light().Bold().OneLine().Outlined(width: 3)
        .At(Alignment.TopLeft, (Screen.Width - Width) / 2 + 8, StageTop + Height + 6).Named("GaugeCaption");

    static VoltageGauge Bar(string name, ShapeStyle style)
    {
        var fill = Kit.Box(style).Named("Bar");
        var bar = new Gauge(fill) { Ratio = 0 };
        return Kit.Group(fill).Fill(new Edges(4)).Named(name).Having(bar).Node.Attach(new VoltageGauge(bar));
    }
}
