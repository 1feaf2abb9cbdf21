using R3;

namespace App.MyPage.Controller;

/// <summary>The stamina meter. Stamina beyond a full meter shows only in the caption.</summary>
public sealed class PowerMeterControl(Gauge powerSlider, Label powerCounterText) : Component
{
    const int Full = 100;

    readonly ReactiveProperty<int> _lessonPower = new();

    public int LessonPower { get => _lessonPower.Value; set => _lessonPower.Value = value; }

    protected override void OnStart() => _lessonPower
        .Subscribe(power => (powerSlider.Ratio, powerCounterText.Text) = ((float)power / Full, string.Create(LanguageManager.Culture, $"{power:N0}/{Full}")))
        .AddTo(this);
}
