namespace App.Event.LiveEvent.Common.Components;

/// <summary>
/// The live stamina as five pips. The highest <see cref="FlashCount"/> of the filled ones, those a live would spend,
/// pulse; the add button is off while the stamina is full.
/// </summary>
public sealed partial class SpView : Component
{
    public const int Full = 5;
    const float FlashSpeed = 0.06f, GaugeIncreaseSeconds = 0.25f;

    Shape[] _pips = [];
    CommonButton? _addSpButton;
    int _flashQt;
    float _brightness = 1, _sign = 1;

    public int Qt { get; private set; }

    /// <summary>How many filled pips pulse; 0 for none, as on the hub.</summary>
    public int FlashCount => _flashQt;

    public event Action? OnAddSp;

    /// <summary>A pip's colour at rest, and the two a pulsing pip moves between.</summary>
    public sealed record ColorSet(Color Normal, Color FlashBright, Color FlashDark);

    public void Setup(int qt, int flash = 0)
    {
        (_flashQt, _brightness) = (flash, 1);
        SetQt(qt);
        LightGauges(qt);
    }

    public void SetQt(int qt)
    {
        Qt = qt;
        if (_addSpButton != null) _addSpButton.Interactable = qt != Full;
    }

    public void SetFlush(int qt) => _flashQt = qt;

    /// <summary>Moves the count one pip at a time.</summary>
    public IEnumerator Change(int qt)
    {
        var steps = Math.Abs(qt - Qt);
        SetQt(qt);
        for (var step = 0; step < steps; step++) yield return Wait.Seconds(GaugeIncreaseSeconds);
    }

    protected override void OnUpdate()
    {
        if (_flashQt <= 0) return;
        _brightness += _sign * FlashSpeed;
        if (_sign < 0 && _brightness <= 0) (_brightness, _sign) = (0, 1);
        else if (_sign > 0 && _brightness >= 1) (_brightness, _sign) = (1, -1);
        LightGauges(Qt);
    }

    void LightGauges(int qt)
    {
        var first = Math.Max(0, qt - _flashQt);
        for (var i = 0; i < _pips.Length; i++)
        {
            var pulsing = i < qt && _flashQt > 0 && i >= first && i < first + _flashQt;
            var colour = i >= qt ? LiveLook.SpEmpty.Normal
                : pulsing ? Color.Lerp(LiveLook.SpFilled.FlashBright, LiveLook.SpFilled.FlashDark, _brightness)
                : LiveLook.SpFilled.Normal;
            if (_pips[i].Color != colour) _pips[i].Color = colour;
        }
    }
}
