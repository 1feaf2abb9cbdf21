namespace App.Event.LiveEvent.Scenes.Main.Views;

/// <summary>
/// The voltage gauge: the voltage gathered on the stage, what it will be after this live, and a third bar. Each value
/// glides to its target a sixth of the way a frame, unless flushed.
/// </summary>
public sealed partial class VoltageGaugeController : Component
{
    const float FadeSeconds = 0.2f;

    VoltageGauge _current = null!, _gain = null!, _total = null!;
    CanvasGroup _canvasGroup = null!;
    long _max;

    public long Max
    {
        get => _max;
        set
        {
            _max = value;
            _current.Max = _gain.Max = _total.Max = value;
        }
    }

    public long Current { get => _current.Value; set => _current.Value = value; }

    public long Gain { get => _gain.Value; set => _gain.Value = value; }

    public long Total { get => _total.Value; set => _total.Value = value; }

    public void ShowCurrent(bool show) => _current.Show(show);

    public void ShowGain(bool show) => _gain.Show(show);

    public void ShowTotal(bool show) => _total.Show(show);

    public void FlushAnimation()
    {
        _current.Flush();
        _gain.Flush();
        _total.Flush();
    }

    public void Show(bool show) => _canvasGroup.Alpha = show ? 1 : 0;

    public IEnumerator Fade(bool show)
    {
        var target = show ? 1f : 0f;
        while (!_canvasGroup.Alpha.Equals(target))
        {
            _canvasGroup.Alpha = Math.Clamp(_canvasGroup.Alpha + ((show ? 1 : -1) * Time.Delta / FadeSeconds), 0, 1);
            yield return null;
        }
    }
}

/// <summary>One bar of the gauge: a value read as it glides, and a filling held between 0 and the requirement.</summary>
public sealed class VoltageGauge(Gauge gauge) : Component
{
    VoltageValue _value;
    VoltageValue _gaugeValue;
    long _maxVoltage;

    public long Max
    {
        get => _maxVoltage;
        set
        {
            _maxVoltage = value;
            Redraw(_gaugeValue.Current);
        }
    }

    public long Value
    {
        get => _value.Current;
        set
        {
            _value.SetDesired(value);
            _gaugeValue.SetDesired(Clamp(value));
        }
    }

    public long Clamp(long value) => value < 0 ? 0 : Math.Min(value, _maxVoltage);

    public void Flush()
    {
        _value.Current = _value.Desired;
        _gaugeValue.Current = _gaugeValue.Desired;
        Redraw(_gaugeValue.Current);
    }

    public void Show(bool show) => Node.SetActive(show);

    protected override void OnUpdate()
    {
        _value.Advance();
        if (_gaugeValue.Advance()) Redraw(_gaugeValue.Current);
    }

    void Redraw(long value) => gauge.Ratio = _maxVoltage <= 0 ? 0 : Math.Clamp(value, 0, (float)_maxVoltage) / _maxVoltage;

    /// <summary>A value that moves toward its target by a sixth of the distance a frame, and by at least 0.2.</summary>
    public struct VoltageValue
    {
        public const float LeastAcceleration = 0.2f;

        public long Desired { get; private set; }

        public long Current { get; set; }

        public float Acceleration { get; private set; }

        public void SetDesired(long desired)
        {
            Desired = desired;
            var distance = (float)(Desired - Current);
            Acceleration = (distance < 0 ? -1 : 1) * Math.Max(LeastAcceleration, Math.Abs(distance) / 6);
        }

        /// <summary>Whether it moved, which a step below one may not show.</summary>
        public bool Advance()
        {
            if (Desired == Current) return false;
            var next = Current + Acceleration;
            next = Acceleration > 0 ? Math.Min(next, Desired) : Math.Max(next, Desired);
            Current = (long)next;
            return true;
        }
    }
}
