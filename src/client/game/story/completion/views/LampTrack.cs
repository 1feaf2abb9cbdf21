/*
 * Draws a gauge with numbered lamps on it and lights them up to a given position. Build makes the
 * unlit lamps, each with a hidden lit face on top that _lights keeps. LightUpTo shows the earlier
 * lamps at once, and TravelTo runs the gauge on to the last lamp when the screen can be seen.
 */
namespace App.StoryScene.TicketComplete.Views;

/// <summary>A string of lamps, one for each episode. The light runs on to the one that has just been read.</summary>
public sealed class LampTrack : Component
{
    const float LampSize = 44, TravelTime = 0.7f;

    static readonly ShapeStyle Unlit = Theme.Pill(Theme.Night) with { Border = Theme.Dusk, BorderWidth = 2 };

    static readonly ShapeStyle Lit = Theme.GoldPill with
    {
        Border = Theme.Gold,
        BorderWidth = 2,
        Shadow = Theme.Gold.WithAlpha(0.8f),
        ShadowBlur = 10,
    };

    Gauge _gauge = null!;
    Node[] _lights = [];

    public static LampTrack Build(int count, float width) => Kit.View<LampTrack>(track =>
    {
        track._lights = [.. Enumerable.Range(1, count).Select(number => Light().Named($"Lit{number}"))];
        track._gauge = Kit.Gauge(width - LampSize, 10, Theme.GaugeGold).Backed(Theme.Pill(Theme.Dusk.WithAlpha(0.4f)));
        // Spaces the lamps evenly by their left edges, so count must be at least 2. With 5 lamps
        // on a width of 430 the step is 386 / 4 = 96.5.
        var lamps = track._lights.Select((light, index) =>
            Lamp(index + 1, light).At(Alignment.Left, (width - LampSize) * index / (count - 1)));
        return Kit.Group([track._gauge, .. lamps]).Sized(width, LampSize).Named("Lamps");
    });

    /// <summary>Positions count from 1; one that has no lamp is ignored.</summary>
    public void LightUpTo(int position)
    {
        if (position < 1 || position > _lights.Length)
            return;
        // For position 3 of 5, lamps 1 and 2 light at once and the gauge starts at 0.25; TravelTo
        // then takes it to 0.5.
        foreach (var light in _lights[..(position - 1)])
            light.SetActive(true);
        _gauge.Ratio = RatioAt(position - 1);
        StartRoutine(TravelTo(position));
    }

    static Node Light() => Kit.Box(Lit, Kit.Icon("star").Fill(9)).Hidden();

    static Node Lamp(int number, Node light) =>
        Kit.Box(Unlit, Kit.Label(size: 20).Tinted(Theme.Dusk).Bold().Showing($"{number}"), light).Sized(LampSize, LampSize);

    float RatioAt(int position) => (position - 1f) / (_lights.Length - 1);

    IEnumerator TravelTo(int position)
    {
        yield return ResultKit.UntilSeen();
        yield return Tween.Value(Node, _gauge.Ratio, RatioAt(position), TravelTime, ratio => _gauge.Ratio = ratio).Finished();
        var light = _lights[position - 1];
        light.SetActive(true);
        // Grows from nothing to 1.25, so the lamp just read ends larger than the others.
        light.LocalScale = Vector2.Zero;
        light.TweenScale(1.25f, 0.4f).Eased(Ease.OutBack);
    }
}
