namespace Halden.CommonUI;

public static partial class Kit
{
    static readonly ColorBlock ButtonTints =
        ColorBlock.Default with { Pressed = Color.Hex(0xd3cce2), Disabled = Color.White.WithAlpha(0.75f) };

    /// <summary>A button with the text of a key, which is also its name; with an empty key, code fills its label.</summary>
    public static CommonButton Button(string key, ButtonLook? look = null, Action? onClick = null)
    {
        look ??= ButtonLook.Normal;
        var label = Text(key, look.Text, Theme.ButtonSize).Bold().OneLine().Named("CommonText");
        label.HasShadow = ConstFont.TextColors[look.Text].ShadowColorCode != "";
        var button = Button(Row(label).Gap(10).Pad(new Edges(22, 0)).Sized(280, Theme.TouchTarget), look, onClick);
        button.ButtonText = label;
        return button.Named(key == "" ? "Button" : key);
    }

    /// <summary>A button in a look, around content of the layout's own.</summary>
    public static CommonButton Button(Node content, ButtonLook look, Action? onClick = null)
    {
        var button = Tappable(content.Backed(look.Face), onClick);
        (button.IsPositive, button.DisabledSprite) = (look.IsPositive, look.Disabled);
        button.Colors = ButtonTints with { Disabled = Color.White };
        if (look.Selected == null) return button;
        (button.DefaultSprite, button.SelectedSprite, button.IsToggleMode) = (look.Face, look.Selected, true);
        return button.Throttled(ButtonTimeSpan.None);
    }

    /// <summary>A round button named after its icon.</summary>
    public static CommonButton IconButton(string icon, ButtonLook? look = null, Action? onClick = null)
    {
        look ??= ButtonLook.Glass;
        var picture = Icon(icon, 0, ConstFont.GetColor(look.Text));
        (picture.Node.AnchorMin, picture.Node.AnchorMax) = (new Vector2(0.24f), new Vector2(0.76f));
        var button = Button(Group(picture).Sized(Theme.TouchTarget, Theme.TouchTarget), look, onClick).Named(icon);
        // An icon has no text to grey, so a disabled one fades instead.
        button.Colors = button.Colors with { Disabled = Color.White.WithAlpha(0.45f) };
        return button;
    }

    /// <summary>
    /// A button of touch height with its icon over a short caption, for a row that has no room for a labelled pill but
    /// whose icon alone would not say what it does. It is named after its caption's key.
    /// </summary>
    public static CommonButton CaptionedIconButton(string icon, string key, ButtonLook look, Action? onClick = null, float width = 150)
    {
        var colour = ConstFont.GetColor(look.Text);
        var caption = Text(key, look.Text, 18).Bold().OneLine();
        caption.HasShadow = ConstFont.TextColors[look.Text].ShadowColorCode != "";
        var button = Button(Column(Icon(icon, 36, colour), caption).Gap(2).Sized(width, Theme.TouchTarget), look, onClick);
        button.ButtonText = caption;
        return button.Named(key);
    }

    /// <summary>Makes any piece a button. Its own graphic darkens under a press, or else the first one inside it.</summary>
    public static CommonButton Tappable(Node content, Action? onClick = null)
    {
        var button = new CommonButton
        {
            TargetGraphic = content.GetInChildren<Graphic>(),
            TransitionColorType = ButtonTransitionColorType.None,
            Colors = ButtonTints,
        };
        button.OnClick += onClick;
        return content.Blocking().Attach(button);
    }

    /// <param name="tint">The house violet on a panel; on the night sky, a light colour that can be read there.</param>
    public static CommonButton Link(string key, Action? onClick = null, Color? tint = null)
    {
        var colour = tint ?? Theme.Violet;
        var label = Text(key).Tinted(colour).Bold().OneLine();
        label.Node.Add(Divider().Tinted(colour).Bottom(2, -3));
        return Tappable(Row(label).Pad(new Edges(16, 0)).Tall(Theme.TouchTarget), onClick).Named(key);
    }

    /// <summary>A round check mark with a text beside it.</summary>
    public static CheckBox CheckBox(string key)
    {
        var mark = CheckMark();
        var ring = Box(Theme.CheckOff, mark).Sized(48, 48);
        return Row(ring, Text(key)).Gap(16).Tall(Theme.TouchTarget).Blocking().Named(key)
            .Attach(new CheckBox { Mark = mark, TargetGraphic = ring, Colors = ButtonTints });
    }

    /// <summary>A white tick on a pink disc that fills its parent.</summary>
    public static Node CheckMark() => Box(Theme.PinkPill, Icon("check").Fill(8)).Named("Check");

    public static Slider Slider(float width)
    {
        const float KnobSize = 48;
        var fill = Box(Theme.GaugePink);
        var knob = Box(Theme.Knob).Sized(KnobSize, KnobSize).Named("Knob");
        return Group(Box(Theme.GaugeTrack, fill, knob).Fill(new Edges(KnobSize / 2, 37)))
            .Sized(width, Theme.TouchTarget).Blocking().Named("Slider")
            .Attach(new Slider { Fill = fill, Handle = knob, TargetGraphic = knob, Colors = ButtonTints });
    }

    /// <summary>A field of one line. The key's text shows while it is empty.</summary>
    public static TextField Field(string placeholderKey, float width)
    {
        var frame = Box(Theme.Field).Sized(width, Theme.TouchTarget).Blocking().Named("Field");
        var input = frame.Having(new TextField { Padding = new Edges(24, 16), CaretColor = Theme.Pink });
        (input.Label.FontSize, input.Label.Color) = (Theme.ButtonSize, Theme.Ink);
        (input.Placeholder.FontSize, input.Placeholder.Color) = (Theme.BodySize, Theme.Muted.WithAlpha(0.7f));
        input.Placeholder.Text = placeholderKey.Localize();
        input.FocusChanged += isFocused => frame.Style = isFocused ? Theme.FocusedField : Theme.Field;
        return input;
    }

    /// <summary>
    /// Enter in the field presses the button, as it would a form's send button, while the button can be pressed: the
    /// first Enter ends a composition, and the next sends what was typed.
    /// </summary>
    public static TextField SubmittedBy(this TextField field, Button button)
    {
        field.Submitted += _ =>
        {
            if (button.IsInteractable && button.IsActiveAndEnabled) button.Click();
        };
        return field;
    }

    /// <summary>A field of many lines.</summary>
    public static TextField TextArea(string placeholderKey, float width, float height)
    {
        var area = Field(placeholderKey, width).Tall(height);
        (area.IsMultiline, area.Padding, area.Label.FontSize) = (true, Theme.Gap, Theme.BodySize);
        area.Label.Alignment = area.Placeholder.Alignment = Alignment.TopLeft;
        return area;
    }
}
