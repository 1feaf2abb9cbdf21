using Halden.CommonUI.NumberDisplay;

namespace Halden.CommonUI;

public static partial class Kit
{
    /// <summary>A round check mark, with the text of a key beside it if one is given.</summary>
    public static Toggle Toggle(string key = "")
    {
        var mark = Group(Box(Theme.CheckOff).Named("Off"), CheckMark().Named("On").Hidden()).Sized(48, 48).Blocking()
            .Named("Background");
        mark.Having(new Button { TargetGraphic = mark.Find("Off")!.Get<Graphic>(), Colors = ButtonTints });
        var row = Row(mark).Gap(16).Pad(20).Named("Toggle");
        return (key == "" ? row : row.With(Text(key))).Having<Toggle>();
    }

    /// <summary>A row with a title, and a value before and after a change.</summary>
    public static UIChangeDataController ValueChange(float width = 560, string titleKey = "")
    {
        var (title, before, after) = (Text(titleKey).OneLine().Align(Alignment.Left).Grow(), Count(), Count());
        // An arrow with a shaft, so that a rise never reads as a chevron that folds the row away.
        var icon = Icon("rise", 28);
        var arrow = Group(icon).Sized(28, 28).Hidden().Having<Animator>()
            // Before any change the arrow lies level, pointing at the new value: it says neither up nor down.
            .State(new KeyframeClip("Idle").Track(icon, Channel.Rotation, (0, -90)))
            .State(Bob("Up", icon, rise: 1)).OnTrigger(UIChangeDataController.UpAnimTrigger, "Up")
            .State(Bob("Down", icon, rise: -1)).OnTrigger(UIChangeDataController.DownAnimTrigger, "Down");
        icon.Color = Theme.Violet;
        return ChangeRow(width, title, before, after).With(arrow).Having(new UIChangeDataController(title, before, after, arrow));
    }

    /// <summary>A row with an icon, and a value before and after a change.</summary>
    public static UIChangeDataWithImageController IconValueChange(float width = 560, string titleKey = "")
    {
        var (icon, before, after) = (Picture(60, 60), Count(), Count());
        return ChangeRow(width, Row(icon, Text(titleKey).OneLine(), Spacer()).Gap(8), before, after)
            .Having(new UIChangeDataWithImageController(icon, before, after));
    }

    /// <summary>A number in large golden digits.</summary>
    public static NumberDisplayView NumberDisplay(float width, Alignment alignment = Alignment.Center) =>
        Group().Sized(width, 72).Named("Number")
            .Having(new NumberDisplayView(Digit) { Alignment = alignment, CommaSeparation = true });

    static Sprite? Digit(char character) =>
        BuiltIn.Sprite($"UI/Digits/{character switch { ',' => "comma", '-' => "minus", _ => $"{character}" }}");

    static CommonText Count() => Label(TextTypeStatus.NumberStatusBefore, 32).Bold().OneLine().Wide(120);

    static Node ChangeRow(float width, Node head, CommonText before, CommonText after) =>
        Row(head, before.Named("Before"), Icon("arrow", 28, Theme.Muted), after.Named("After"))
            .Gap(8).Pad(new Edges(Theme.Gap, 0, 16, 0)).Sized(width, 72).Backed(Theme.Inset).Named("ValueChange");

    static KeyframeClip Bob(string name, Node arrow, float rise) => new KeyframeClip(name) { Loops = true }
        .Track(arrow, Channel.Rotation, (0, rise > 0 ? 0 : 180))
        .Track(arrow, Channel.Y, (0, -4 * rise), (0.5f, 5 * rise), (1, -4 * rise));

    /// <summary>The rows of a shortage, the same in every dialog that tells one; <see cref="ShortageDetails.Show"/> fills them.</summary>
    public static ShortageDetails Shortage()
    {
        var icons = new[] { Icon("gem", 36, Theme.Pink), Icon("gem", 36, Theme.Pink), Icon("gem", 36, Theme.Pink) };
        CommonText needLabel = Label().OneLine(), haveLabel = Label().OneLine();
        CommonText need = Amount(), have = Amount(), missing = Amount().Tinted(Theme.Pink);
        var rows = Column(
                ShortageLine(icons[0], needLabel, need),
                ShortageLine(icons[1], haveLabel, have),
                Divider(),
                ShortageLine(icons[2], Text("SHORTAGE_MISSING").Bold().Tinted(Theme.Pink).OneLine(), missing))
            .Gap(12).Pad(new Edges(32, 20)).Backed(Theme.Inset).Grow().Named("Shortage");
        return rows.Attach(new ShortageDetails
        {
            Icons = icons,
            NeedLabel = needLabel,
            HaveLabel = haveLabel,
            Need = need,
            Have = have,
            Missing = missing,
        });

        static CommonText Amount() => Label(TextTypeStatus.Paragraph, 32).Bold().OneLine();
    }

    static Node ShortageLine(Image icon, CommonText label, CommonText value) => Row(icon, label, Spacer(), value).Gap(12).Grow();
}
