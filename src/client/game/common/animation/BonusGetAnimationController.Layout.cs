namespace App.Common;

public sealed partial class BonusGetAnimationController
{
    [Template(TemplatePath)]
    static Node Build() => Kit.View<BonusGetAnimationController>(popup => Kit.Group(
        Kit.Shade(Theme.ModalBackdrop),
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
