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

    // Reserved: stored values up to 42 still name a kind, drawn in black.
    __DummySerialize32__,
    __DummySerialize33__,
    __DummySerialize34__,
    __DummySerialize35__,
    __DummySerialize36__,
    __DummySerialize37__,
    __DummySerialize38__,
    __DummySerialize39__,
    __DummySerialize40__,
    __DummySerialize41__,
    __DummySerialize42__,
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
