/*
 * Builds the footer's node tree and fills the fields that the rest of the class works with: the
 * cursor controller, the event mark and the highlight actions. Each slot's index decides its
 * button's place, the action it triggers and its position in _highlights.
 */
namespace Halden.SceneManager.HeaderFooter;

public sealed partial class FooterController
{
    [Template(PrefabPath)]
    static Node Build() => Kit.View<FooterController>(footer =>
    {
        var cursor = Kit.Box(Theme.FooterGlow, Kit.Box(Theme.Pill(Theme.Gold)).Top(6, y: -2, sides: 22))
            .Sized(0, Theme.FooterHeight);
        footer._footerSelectCursolController = cursor.Named("Cursor").Having<FooterSelectCursolController>();
        // ToArray runs the lazy Select once, here. Enumerating it again would build a second set
        // of buttons and add their actions to _highlights too.
        var buttons = Slots.Select(footer.BuildButton).ToArray();
        // The mark sits on the icon's corner inside the bar, so it never covers the screen's own content above.
        buttons[0].Add(footer._eventMark = Kit.SmallChip("FOOTER_EVENT_MARK", Theme.Badge).At(Alignment.Top, 34, 4)
            .Named("EventMark").Hidden());
        return Kit.Box(Theme.FooterBar, [Kit.Box(Theme.Trim).Top(3), cursor, .. buttons])
            .Bottom(Theme.FooterHeight).Blocking().Named("Footer").Having(new SafeAreaFitter(SafeAreaFitter.FitType.Footer));
    });

    Node BuildButton(Slot slot, int index)
    {
        const float width = (float)Screen.Width / SlotCount;
        var icon = Kit.Icon(slot.Icon, 60).At(Alignment.Top, y: 22);
        var label = Kit.Text(slot.Key, size: Theme.CaptionSize).Light().Bold().At(Alignment.Bottom, y: 20);
        // Added in slot order, because IconImageChange picks the action by the slot's index.
        _highlights.Add(isSelected => icon.Color = label.Color = isSelected ? Theme.White : Theme.Dusk);
        _highlights[^1](false);
        // The left edge is index * width, so slot 2 starts two fifths of the way across.
        return Kit.Tappable(Kit.Group(icon, label), () => Enter(index))
            .Throttled(ButtonTimeSpan.ThreeSeconds).Sized(width, Theme.FooterHeight).At(Alignment.Left, index * width)
            .Named($"{slot.Name}Button");
    }
}
