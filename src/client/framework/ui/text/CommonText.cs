namespace Halden.CommonUI;

/// <summary>The text of every screen: a label that can show a text key, and takes its colours from its kind.</summary>
public class CommonText : Label
{
    static readonly Vector2 ShadowDistance = new(1, -1);

    string _orgText = "";

    /// <summary>Setting a key shows its text; an empty key leaves the text as it is.</summary>
    public string Key
    {
        get;
        set
        {
            field = value;
            if (value != "") Text = value.Localize();
        }
    } = "";

    public TextTypeStatus TextColor { get; set => Restyle(ref field, value); } = TextTypeStatus.Default;
    public TextFontSize TextFontSize { get; set => Restyle(ref field, value); } = TextFontSize.Default;
    public bool UseNumberFont { get; set => Restyle(ref field, value); }
    public bool IgnoreLineSpacingConfig { get; set; }
    public Font DefaultFont { get; set => Restyle(ref field, value); } = ConstFont.LoadFont(ConstFont.DefaultFontPath);
    public Font NumberFont { get; set => Restyle(ref field, value); } = ConstFont.LoadFont(ConstFont.NumberFontPath);

    /// <summary>While false, every change of colour gives the disabled colours.</summary>
    public bool EnabledColorFlag { get; set; } = true;

    /// <summary>True shows the kind's "on" colours, if it has any.</summary>
    public bool ActivatePressedColor
    {
        get;
        set
        {
            field = value;
            SetTextColor(value);
        }
    }

    ConstFont.FontColorStatusClass Style => ConstFont.TextColors[TextColor];

    /// <summary>A kind without "on" colours keeps the colours it shows when switched on.</summary>
    public void SetTextColor(bool isOnMode)
    {
        if (isOnMode) SetTextColor(Style.OnTextColor, Style.OnShadowColor);
        else SetEnabledColor();
    }

    public void SetTextColor(string mainColorCode, string shadowColorCode)
    {
        if (mainColorCode == "" || TextColor == TextTypeStatus.None) return;
        if (!EnabledColorFlag)
        {
            SetDisabledColor();
            return;
        }

        Color = ColorUtil.GetColorFromHex(mainColorCode);
        if (shadowColorCode != "") (ShadowColor, ShadowOffset) = (ColorUtil.GetColorFromHex(shadowColorCode), ShadowDistance);
    }

    public void SetEnabledColor() => SetTextColor(Style.TextColorCode, Style.ShadowColorCode);

    public void SetDisabledColor() =>
        (Color, ShadowColor, ShadowOffset) = (ConstFont.DisableFontColor, ConstFont.DisableShadowColor, ShadowDistance);

    protected override void OnEnable()
    {
        _orgText = Text;
        ChangeFontStyle();
    }

    protected override void OnStart()
    {
        if (Text == "") Text = _orgText;
        if (Node.Get<SizeFitter>() == null) Node.Add<SizeFitter>().FitsHeight = true;
    }

    void Restyle<T>(ref T setting, T value)
    {
        if (Set(ref setting, value)) ChangeFontStyle();
    }

    void ChangeFontStyle()
    {
        if (TextColor == TextTypeStatus.None) return;
        if (!IgnoreLineSpacingConfig) LineSpacing = Style.LineSpace / ConstFont.UsualLineSpace;
        if (TextFontSize != TextFontSize.None) FontSize = ConstFont.TextFontSizes[TextFontSize];
        Font = UseNumberFont ? NumberFont : DefaultFont;
        SetTextColor(ActivatePressedColor);
    }
}
