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

/// <summary>
/// The percentage, cut down to a whole number and drawn in digit pictures at their own sizes, in a row centred on the
/// display area. Each call adds a row; a screen calls it once.
/// </summary>
public sealed class RatioView(Sprite?[] digits, Sprite? percent, Node displayArea) : Component
{
    /// <summary>In the plain digits of a panel's text, with their percent sign, to match the figures beside them.</summary>
    public static RatioView Standard(Node displayArea) => new(
        [.. Enumerable.Range(0, 10).Select(digit => BuiltIn.Sprite($"UI/Digits/Plain/{digit}"))], BuiltIn.Sprite("UI/Digits/Plain/percent"),
        displayArea);

    public static int Percent(float ratio) => (int)MathF.Floor(Math.Clamp(ratio, 0, 1) * 100);

    public void Show(float ratio)
    {
        var n = Percent(ratio);
        List<Sprite?> sprites = [];
        if (n == 100) sprites.Add(digits[1]);
        if (n / 10 % 10 > 0 || n == 100) sprites.Add(digits[n / 10 % 10]);
        sprites.Add(digits[n % 10]);
        sprites.Add(percent);

        var x = -sprites.Sum(sprite => sprite?.Size.X ?? 0) / 2;
        foreach (var sprite in sprites)
        {
            var size = sprite?.Size ?? Vector2.Zero;
            var image = new Node("Digit") { SizeDelta = size }.Attach(new Image { Sprite = sprite, RaycastTarget = false });
            displayArea.Add(image.Node);
            image.Node.AnchoredPosition = new Vector2(x + (size.X * image.Node.Pivot.X), 0);
            x += size.X;
        }
    }
}

/// <summary>The way to the mini game, with her stamina of a fixed 100.</summary>
public sealed class MinigameButtonView(CommonText staminaText, Gauge staminaGauge) : Component
{
    public void SetStamina(int current)
    {
        staminaText.Text = string.Format(LanguageManager.Culture, "{0}/{1}", current, Const.MaxStaminaPoint);
        staminaGauge.Ratio = Math.Clamp(current / (float)Const.MaxStaminaPoint, 0, 1);
    }
}
