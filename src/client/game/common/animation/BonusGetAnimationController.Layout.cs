/*
 * Builds the pop-up's nodes and stores the labels and the icon in the controller's properties,
 * which ShowAnimation fills later.
 */
namespace App.Common;

public sealed partial class BonusGetAnimationController
{
    /// <summary>
    /// A touch goes to OnTouchScreen, which ignores it until ShowAnimation has set a callback. The
    /// prompt uses AlphaAnimation's defaults, so it fades from 1 to 0 in a second and back, without
    /// end.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.View<BonusGetAnimationController>(popup => Kit.Group(
        // Deeper than a dialog's backdrop, since it often comes over one whose words would show through.
        Kit.Shade(Theme.NightShade(0.94f)),
        popup.BaseObject = Kit.Group(
            Kit.Column(
                popup.Title = Kit.Label(size: 44).Serif().Bold().Tinted(Theme.Gold),
                Kit.Panel(
                    popup.BonusIcon = Kit.RawPicture(220, 220),
                    popup.BonusName = Kit.Label(size: 32).Bold(),
                    popup.BonusMessage = Kit.Label()).Wide(600),
                Kit.Text("BONUS_GET_TOUCH_PROMPT").Light().Having<AlphaAnimation>())),
        Kit.TouchArea().Having(new Button { Transition = Transition.None }).Set(area => area.Clicked += popup.OnTouchScreen)))
        .Having<CanvasGroup>();
}
