using Halden.Utilities.Scripts.Utils;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Common.Utilities;
using App.Event.LiveEvent.Scenes.Main.Views;

namespace App.Event.LiveEvent.Main;

/// <summary>The stage's name and the level the player is on, out of its highest.</summary>
public sealed partial class LiveStageInfoView : Component
{
    CommonText _stageName = null!, _level = null!;

    public void Setup(LiveEventMst.LiveEvent.LiveStage stage, int level)
    {
        _stageName.Text = stage.Name;
        _level.Text = "LIVE_EVENT_TOP_LIVE_LEVEL".Localize(level, stage.MaxLevel);
    }
}

/// <summary>The time left on a stage being played, counted on the device; raises time-up once each time it reaches 0.</summary>
public sealed partial class LiveTimeLimitView : Component
{
    CommonText _restText = null!;
    long _prev = -1;
    CountDownTimer? _timer;

    public event Action? OnTimeUp;

    public void Setup(InLiveStatus liveStatus, LiveEventMst.LiveEvent.LiveStage stage, LiveUserStatus.InLiveStageInfo stageInfo,
        long timestamp)
    {
        _restText.Text = TimeFormat.FormatSecondsToHHMMSS(stage.LimitTime);
        _prev = -1;
        _timer = liveStatus == InLiveStatus.OnStage ? new CountDownTimer(stageInfo.LiveStartTime, timestamp, stage.LimitTime) : null;
    }

    public void Show(bool show) => Node.SetActive(show);

    protected override void OnUpdate()
    {
        if (_timer is not { } timer || timer.Rest == _prev) return;
        _prev = timer.Rest;
        _restText.Text = TimeFormat.FormatSecondsToHHMMSS(_prev);
        if (_prev == 0) OnTimeUp?.Invoke();
    }
}

/// <summary>What this live would add to the gauge, counting along as the gauge glides, and whether it would fill it.</summary>
public sealed partial class LiveVoltageInfoView : Component
{
    CommonText _voltage = null!, _comment = null!;
    VoltageGaugeController? _gauge;
    long _currentVoltage = -1, _currentOrigin = -1;

    public void Setup(VoltageGaugeController gauge)
    {
        _gauge = gauge;
        UpdateView();
    }

    // The gathered part glides too: watching only the gain would leave a stale figure while it moves.
    protected override void OnUpdate()
    {
        if (_gauge is { } gauge && (gauge.Gain != _currentVoltage || gauge.Current != _currentOrigin)) UpdateView();
    }

    void UpdateView()
    {
        if (_gauge is not { } gauge) return;
        (_currentVoltage, _currentOrigin) = (gauge.Gain, gauge.Current);
        _voltage.Text = (gauge.Gain - gauge.Current).ToString("N0", LanguageManager.Culture);
        _comment.Text = (gauge.Gain < gauge.Max ? "LIVE_EVENT_TOP_FEEL_LACK_OF_VOLTAGE" : "LIVE_EVENT_TOP_FEEL_VOLTAGE_MAX").Localize();
    }
}

/// <summary>The voltage the level needs, and a mark when voltage from an earlier try is kept.</summary>
public sealed partial class VoltageGaugeIndicatorView : Component
{
    CommonText _requirement = null!;
    Node _stockIndicator = null!;

    public void Setup(long requiredVoltage, long currentVoltage)
    {
        _requirement.Text = requiredVoltage.ToString("N0", LanguageManager.Culture);
        _stockIndicator.SetActive(currentVoltage > 0);
    }
}

/// <summary>The deck's appeal before the live stamina's rate.</summary>
public sealed partial class AppealPointView : Component
{
    CommonText _value = null!;

    public void SetAppealPoint(long totalAppeal) => _value.Text = totalAppeal.ToString("N0", LanguageManager.Culture);
}
