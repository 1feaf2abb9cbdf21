/*
 * Two tables give each kind of text its colours and each standard size its number, and LoadFont
 * turns a path into a face. CommonText reads both tables whenever its style changes, and indexes
 * them directly, so a kind or size without an entry throws there. GetColor is the tolerant way in
 * and falls back to white. Colours stay as HTML strings until they are used, which lets an empty
 * string mean that none is set.
 */
namespace Halden.CommonUI;

/// <summary>The faces, colours and sizes of the kinds of text.</summary>
public static class ConstFont
{
    public const string DefaultFontPath = "Common/Fonts/Body";
    /// <summary>
    /// LoadFont compares with this path alone: it gives the bold face, and any other string the
    /// regular one.
    /// </summary>
    public const string NumberFontPath = "Common/Fonts/Number";

    /// <summary>The line space of a style that sets its lines at the usual distance.</summary>
    public const float UsualLineSpace = 0.6f;

    /// <summary>
    /// CommonText uses this pair for disabled text of whatever kind. The clear shadow hides one
    /// that the enabled colours had set.
    /// </summary>
    public static readonly Color DisableFontColor = Color.Hex(0x878590);
    public static readonly Color DisableShadowColor = Color.Clear;

    /// <summary>
    /// The arguments are text, shadow, "on" text and "on" shadow, so an empty second one only keeps
    /// the place: Paragraph has no shadow but turns #e95485 when on. TabButton goes from #cc7eb1 on
    /// a white shadow to white on #856c95. Where the "on" text is empty, CommonText returns early
    /// and keeps the colours it shows. No entry sets a line space, so CommonText works out 0.6 /
    /// 0.6 = 1 for each.
    /// </summary>
    public static readonly Dictionary<TextTypeStatus, FontColorStatusClass> TextColors = new()
    {
        [TextTypeStatus.None] = new("#000000"),
        [TextTypeStatus.Default] = new("#4f455c"),
        [TextTypeStatus.BasicButtonNormal] = new("#ffffff", "#d85873"),
        [TextTypeStatus.BasicButtonImportant] = new("#ffffff", "#e54252"),
        [TextTypeStatus.BasicButtonNegative] = new("#ffffff", "#716db5"),
        [TextTypeStatus.ImageButtonPink] = new("#ffffff", "#c96382"),
        [TextTypeStatus.ImageButtonViolet] = new("#ffffff", "#7358ac"),
        [TextTypeStatus.ImageButtonBlue] = new("#ffffff", "#5885df"),
        [TextTypeStatus.TabButton] = new("#cc7eb1", "#ffffff", "#ffffff", "#856c95"),
        [TextTypeStatus.ToggleButton] = new("#cc7eb1", "#ffffff", "#ffffff", "#d85873"),
        [TextTypeStatus.Paragraph] = new("#4f455c", "", "#e95485"),
        [TextTypeStatus.Alert] = new("#e95485"),
        [TextTypeStatus.Strong] = new("#ffee91"),
        [TextTypeStatus.Header] = new("#fedfe1", "#5a79ba"),
        [TextTypeStatus.HeaderCharaName] = new("#ffffff", "#595da9"),
        [TextTypeStatus.ListItem] = new("#6973d3", "", "#e95485"),
        [TextTypeStatus.TensionOffTime] = new("#e75077"),
        [TextTypeStatus.TensionLive] = new("#42a1dd"),
        [TextTypeStatus.TensionLove] = new("#ce64d5"),
        [TextTypeStatus.Number] = new("#ffffff"),
        [TextTypeStatus.NumberStatusBefore] = new("#7660a3"),
        [TextTypeStatus.NumberStatusUp] = new("#25c1c3"),
        [TextTypeStatus.NumberStatusDown] = new("#f34357"),
        [TextTypeStatus.Menu] = new("#ffe1ff", "", "#433991"),
        [TextTypeStatus.ToggleDisable] = new("#878590"),
        [TextTypeStatus.TicketCount] = new("#ec839a", "#c96382"),
        [TextTypeStatus.SetItemCopy] = new("#c769ae"),
        [TextTypeStatus.ParagraphEvent] = new("#362672"),
        [TextTypeStatus.HeaderEvent] = new("#fedfe1", "#8954c5"),
        [TextTypeStatus.TextLimit] = new("#6c8eb5"),
        [TextTypeStatus.InputMode] = new("#d3d4d4"),
        [TextTypeStatus.SkillEffectParameter] = new("#e95485"),
        [TextTypeStatus.__DummySerialize32__] = new("#000000"),
        [TextTypeStatus.__DummySerialize33__] = new("#000000"),
        [TextTypeStatus.__DummySerialize34__] = new("#000000"),
        [TextTypeStatus.__DummySerialize35__] = new("#000000"),
        [TextTypeStatus.__DummySerialize36__] = new("#000000"),
        [TextTypeStatus.__DummySerialize37__] = new("#000000"),
        [TextTypeStatus.__DummySerialize38__] = new("#000000"),
        [TextTypeStatus.__DummySerialize39__] = new("#000000"),
        [TextTypeStatus.__DummySerialize40__] = new("#000000"),
        [TextTypeStatus.__DummySerialize41__] = new("#000000"),
        [TextTypeStatus.__DummySerialize42__] = new("#000000"),
    };

    /// <summary>
    /// CommonText skips the lookup for None and keeps the label's own size, so the 14 does not
    /// reach it. Default and FontSize24 are both 24, and changing one leaves the other as it is.
    /// </summary>
    public static readonly Dictionary<TextFontSize, int> TextFontSizes = new()
    {
        [TextFontSize.None] = 14,
        [TextFontSize.Default] = 24,
        [TextFontSize.FontSize24] = 24,
        [TextFontSize.FontSize26] = 26,
        [TextFontSize.FontSize28] = 28,
        [TextFontSize.FontSize30] = 30,
        [TextFontSize.FontSize32] = 32,
        [TextFontSize.FontSize34] = 34,
        [TextFontSize.FontSize36] = 36,
        [TextFontSize.FontSize54] = 54,
    };

    /// <summary>
    /// White is only for a value without an entry, such as a stored 50. None has one and gives
    /// black.
    /// </summary>
    public static Color GetColor(TextTypeStatus status) =>
        TextColors.TryGetValue(status, out var style) ? style.TextColor : Color.White;

    /// <summary>No font ships with the game: the paths stand for weights of the system's Japanese face.</summary>
    public static Font LoadFont(string path) => path == NumberFontPath ? Font.Sans.Bold : Font.Sans;

    /// <summary>HTML colours, empty where unset. The "on" colours show while the text's button is pressed or selected.</summary>
    public sealed record FontColorStatusClass(
        string TextColorCode,
        string ShadowColorCode = "",
        string OnTextColor = "",
        string OnShadowColor = "",
        float LineSpace = UsualLineSpace)
    {
        /// <summary>
        /// Parsed again at each read, and covers the plain text colour only; CommonText parses the
        /// shadow and "on" codes itself.
        /// </summary>
        public Color TextColor => ColorUtil.GetColorFromHex(TextColorCode);
    }
}
