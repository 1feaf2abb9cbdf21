namespace App.Common.TensionGauge;

/// <summary>One of a card's tensions, as a bar and a number.</summary>
public sealed class TensionGaugeManager(Gauge gaugeFull, Label gaugeAmount, Label? gaugeMaxText) : Component
{
    public const long MaxTension = 25;

    static readonly ShapeStyle[] Bars = [Theme.GaugeGold, Theme.GaugePink, Theme.GaugeBlue];

    public enum GaugeType { Normal, Event, Live }

    public static TensionGaugeManager Build(GaugeType gaugeType, float height)
    {
        var bar = Kit.Gauge(0, height / 2).Grow();
        var amount = Kit.Label(size: height * 0.9f).Bold().OneLine();
        var max = Kit.Text("CARD_TENSION_MAX", size: height * 0.8f).Bold().OneLine().Tinted(Theme.Pink).Hidden();
        return Kit.Row(bar, Kit.Row(amount, max).Align(Alignment.Right).Wide(height * 2)).Gap(4).Named($"{gaugeType}Tension")
            .Having(new TensionGaugeManager(bar, amount, max)).Set(gauge => gauge.Setup(gaugeType));
    }

    /// <summary>Any tension shows as at least a quarter, and only the highest as nearly full.</summary>
    public static float CalcRatio(long tension) => tension switch
    {
        >= MaxTension => 1,
        <= 0 => 0,
        _ => Math.Clamp((float)tension / MaxTension, 0.25f, 0.78f),
    };

    public void Init(long tension)
    {
        var saysMax = tension >= MaxTension && gaugeMaxText != null;
        gaugeMaxText?.Node.SetActive(saysMax);
        gaugeAmount.Node.SetActive(!saysMax);
        gaugeFull.Ratio = CalcRatio(tension);
        // Behind the MAX label the number keeps whatever it showed before.
        if (!saysMax) gaugeAmount.Text = $"{Math.Max(tension, 0)}";
    }

    public void Setup(GaugeType gaugeType) => gaugeFull.Style = Bars.ElementAtOrDefault((int)gaugeType) ?? gaugeFull.Style;
}
