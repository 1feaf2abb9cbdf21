namespace Halden.CommonUI;

/// <summary>How a piece of a layout looks and reacts. Each modifier returns the piece it was called on.</summary>
public static class Styling
{
    extension<T>(T piece) where T : IHasNode
    {
        /// <summary>Draws a surface behind the node's children.</summary>
        public T Backed(ShapeStyle style) => piece.Set(it => it.Node.GetOrAdd<Shape>().Style = style);

        public T Clipped(float cornerRadius = 0) => piece.Set(it => it.Node.GetOrAdd<Clip>().CornerRadius = cornerRadius);

        /// <summary>Stops the pointer, so that nothing behind it is tapped.</summary>
        public T Blocking() =>
            piece.Set(it => (it.Node.Get<Graphic>() ?? it.Node.Attach(new Solid { Color = Color.Clear })).RaycastTarget = true);

        /// <summary>Colours the node's graphic. A text then no longer takes its colour from its kind.</summary>
        public T Tinted(Color color)
        {
            piece.Node.Get<CommonText>()?.TextColor = TextTypeStatus.None;
            piece.Node.Require<Graphic>().Color = color;
            return piece;
        }
    }

    extension<T>(T picture) where T : Image
    {
        /// <summary>Fills the whole box, cutting off what does not fit.</summary>
        public T Covering() => picture.Set(it => it.Fit = PictureFit.Cover);
    }

    extension(CommonText text)
    {
        public CommonText Bold() => text.Set(it => it.Bold = true);

        public CommonText Serif() => text.Set(it => it.Font = it.DefaultFont = Font.Serif);

        public CommonText FontSized(float size) => text.Set(it => (it.TextFontSize, it.FontSize) = (TextFontSize.None, size));

        /// <summary>Fills every line but the last to the full measure, as running text and lists read best.</summary>
        public CommonText Prose() => text.Set(it => it.Balances = false);

        /// <summary>Never wraps; shrinks instead where the room is short.</summary>
        public CommonText OneLine() => text.Set(it => (it.Wraps, it.MinFontSize) = (false, 14));

        /// <summary>Grows with its text up to a height, and shrinks the text beyond that.</summary>
        public CommonText AtMostTall(float height) => text.Set(it =>
            (it.Node.Require<SizeFitter>().MaxSize, it.MinFontSize) = (new Vector2(float.PositiveInfinity, height), 14));

        public CommonText Spaced(float lineSpacing) =>
            text.Set(it => (it.IgnoreLineSpacingConfig, it.LineSpacing) = (true, lineSpacing));

        /// <summary>White with a soft shadow, for dark ground and art.</summary>
        public CommonText Light() => text.Tinted(Color.White).Set(it =>
            (it.HasShadow, it.ShadowColor, it.ShadowOffset) = (true, Theme.Night.WithAlpha(0.45f), new Vector2(0, -2)));

        public CommonText Outlined(Color? color = null, float width = 3) =>
            text.Set(it => (it.OutlineColor, it.OutlineWidth) = (color ?? Theme.Night, width));

        /// <summary>Shows tags as they are written: for what a player typed.</summary>
        public CommonText Plain() => text.Set(it => it.RichText = false);

        /// <summary>Shows a text that needs no key, such as a sign or a number.</summary>
        public CommonText Showing(string literal) => text.Set(it => it.Text = literal);
    }

    extension(CommonButton button)
    {
        /// <summary>For a lesser action inside a row or a cell.</summary>
        public CommonButton Small()
        {
            button.ButtonText?.FontSized(26);
            return button.Sized(180, 68);
        }

        /// <summary>Puts an icon before the label.</summary>
        public CommonButton WithIcon(string name)
        {
            var icon = Kit.Icon(name, button.ButtonText.FontSize * 1.25f, button.ButtonText.Color);
            button.Node.Add(icon);
            icon.Node.SetAsFirstSibling();
            return button;
        }

        public CommonButton WithBadge() => button.With(button.Badge = Kit.Badge());

        /// <summary>Leaves the button's face and contents as they are while it is closed, for one that a cover of its own marks.</summary>
        public CommonButton KeepsItsLookWhenClosed()
        {
            button.TintDisableColor = true;
            button.Colors = button.Colors with { Disabled = Color.White };
            return button;
        }

        public CommonButton Silent() => button.Set(it => it.IsPlaySound = false);

        public CommonButton Throttled(ButtonTimeSpan span) => button.Set(it => it.ButtonTimeSpan = span);

        public CommonButton WithLongPress(Action onLongPress)
        {
            button.IsLongPressMode = true;
            button.OnLongPress += onLongPress;
            return button;
        }
    }
}
