namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventMenuController
{
    /// <summary>Fills the screen, so that the menu opens over it; place it above the screen's panels.</summary>
    public static ScenarioEventMenuController Build() => Kit.View<ScenarioEventMenuController>(menu =>
        menu._menuModalParent = Kit.Group(
                Kit.IconButton("menu", ButtonLook.Glass, menu.OnClickMenuButton).At(Alignment.TopRight, 20, 36).Named("EventMenu")
                    .With(menu._menuButtonBadge = Kit.Box(Theme.Badge).Sized(26, 26).At(Alignment.TopRight).Named("MenuBadge").Hidden()))
            .Fill().Named("Menu"));
}
