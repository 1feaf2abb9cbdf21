/*
 * On start, TextSetting finds the label on its own node and sets the label's colour, font and
 * shadow from the properties; without a label it does nothing, and a property changed later shows
 * only after another call.
 */
namespace Halden.CommonUI;

/// <summary>Styles the label on its node from a short list of warm colours, with an optional shadow.</summary>
public sealed class CommonTextSetting : Component
{
    /// <summary>
    /// Indexed by the number of a TextColorType, so both must keep the same order: TabTextNomalOn
    /// is 5 and gives #800240. A number outside the array gives white.
    /// </summary>
    static readonly string[] TextColors = ["#fff", "#461701", "#fde0a2", "#bf0202", "#9129d4", "#800240", "#490628", "#4d382d"];
    static readonly string[] ShadowColors = ["#00000080", "#ffffff80"];

    public enum TextColorType
    {
        TextNomalLight,
        TextNomalDark,
        TextAccentLight,
        TextAccentDark,
        TextAccentDark2,
        TabTextNomalOn,
        TabTextNomalOff,
        TextStoryColor,
    }

    public enum TextShadowColorType { TextBlackShadowColor, TextWhiteShadowColor }

    public TextColorType TextColor { get; set; }
    public bool AvailableShadow { get; set; }
    public TextShadowColorType TextShadowColor { get; set; }

    public static Color GetColorFromEnum(TextColorType type) => Color.Parse(TextColors.ElementAtOrDefault((int)type) ?? "#fff");

    public static Color GetShadowColorFromEnum(TextShadowColorType type) =>
        Color.Parse(ShadowColors.ElementAtOrDefault((int)type) ?? "#fff");

    public void TextSetting()
    {
        if (Node.Get<Label>() is not { } label) return;
        // A CommonText writes its kind's colour when it restyles, for example on a new font size,
        // and that can replace this one.
        label.Color = GetColorFromEnum(TextColor);
        label.Font = label is CommonText text
            ? text.UseNumberFont ? text.NumberFont : text.DefaultFont
            : ConstFont.LoadFont(ConstFont.DefaultFontPath);
        label.HasShadow = AvailableShadow;
        if (AvailableShadow)
            (label.ShadowColor, label.ShadowOffset) = (GetShadowColorFromEnum(TextShadowColor), new Vector2(-1, 1));
    }

    protected override void OnStart() => TextSetting();
}
