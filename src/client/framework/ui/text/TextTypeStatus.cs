namespace Halden.CommonUI;

/// <summary>The kinds of text; <see cref="ConstFont"/> has their colours. A text of kind None is left as it is.</summary>
public enum TextTypeStatus
{
    None,
    Default,
    BasicButtonNormal,
    BasicButtonImportant,
    BasicButtonNegative,
    ImageButtonPink,
    ImageButtonViolet,
    ImageButtonBlue,
    TabButton,
    ToggleButton,
    Paragraph,
    Alert,
    Strong,
    Header,
    HeaderCharaName,
    ListItem,
    TensionOffTime,
    TensionLive,
    TensionLove,
    Number,
    NumberStatusBefore,
    NumberStatusUp,
    NumberStatusDown,
    Menu,
    ToggleDisable,
    TicketCount,
    SetItemCopy,
    ParagraphEvent,
    HeaderEvent,
    TextLimit,
    InputMode,
    SkillEffectParameter,
}

/// <summary>The standard sizes of text. With None, a text keeps the size it was given.</summary>
public enum TextFontSize
{
    None,
    Default,
    FontSize24,
    FontSize26,
    FontSize28,
    FontSize30,
    FontSize32,
    FontSize34,
    FontSize36,
    FontSize54,
}
