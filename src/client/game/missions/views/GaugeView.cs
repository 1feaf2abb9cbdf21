using System.Globalization;

namespace App.MissionScene;

/// <summary>How far her points have come towards what a mission asks, as a bar, a percentage and what is missing.</summary>
public sealed class GaugeView(Gauge gauge, CommonText status, RatioView ratioView) : Component
{
    /// <summary>A requirement of 0 or less is met by anything: the bar is full rather than undefined.</summary>
    public void SetRatio(int lovePoint, int requiredLovePoint)
    {
        var ratio = requiredLovePoint <= 0 ? 1 : Math.Clamp((float)lovePoint / requiredLovePoint, 0, 1);
        gauge.Ratio = ratio;
        ratioView.Show(ratio);
        if (lovePoint >= requiredLovePoint) ShowConditionSatisified();
        else ShowLackOfParameter((long)requiredLovePoint - lovePoint);
    }

    public void ShowLackOfParameter(long lack) => status.Text = "PARAM_MISSION_LACK".Localize(lack);

    public void ShowConditionSatisified() => status.Text = "PARAM_MISSION_CONDITION_SATISFY".Localize();
}

/// <summary>The percentage, cut down to a whole number.</summary>
public sealed class RatioView(CommonText digits) : Component
{
    public static int Percent(float ratio) => (int)MathF.Floor(Math.Clamp(ratio, 0, 1) * 100);

    public void Show(float ratio) => digits.Text = Percent(ratio).ToString(CultureInfo.InvariantCulture) + "%";
}

/// <summary>The way to the mini game, with her stamina of a fixed 100.</summary>
public sealed class MinigameButtonView(CommonText staminaText, Gauge staminaGauge) : Component
{
    public void SetStamina(int current)
    {
        staminaText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, Const.MaxStaminaPoint);
        staminaGauge.Ratio = Math.Clamp(current / (float)Const.MaxStaminaPoint, 0, 1);
    }
}
