/*
 * Builds the selling screen's body: a hint, and over it a panel that compares charm and gold
 * before and after the sale. Build stores the labels, panel and animator in the scene's fields as
 * it creates them, and OnClickCell later writes to them. The panel starts hidden and is shown
 * while at least one piece is chosen.
 */
namespace App.Avatar.Closet;

public sealed partial class AvatarSellSceneController
{
    [Scene(AvatarSellScene.SceneName)]
    static Node Build() => Kit.Screen<AvatarSellSceneController>(scene =>
    [
        scene.Body(Kit.Group(
            Kit.Text("AVATAR_SELL_HINT", size: 24).Light().Fill(new Edges(40, 10)),
            scene._sellInfoPanel = Kit.Box(
                    Theme.Panel,
                    Kit.Row(
                        Kit.Column(
                            Change("heart", scene._beforeSellCharm = Value(), scene._afterSellCharm = Value(), scene._upDownAnimator = DownArrow()),
                            Change("gold", scene._beforeSellGold = Value(), scene._afterSellGold = Value())).Gap(6).Grow(),
                        Kit.Column(
                            Kit.Button("AVATAR_SELL_BUTTON", ButtonLook.Important, scene.OnClickToConfirmButton).Small().Wide(220).Named("SellButton"),
                            Kit.Button("AVATAR_SELL_CLEAR", ButtonLook.Negative, scene.OnClickCancelButton).Small().Wide(220).Named("ClearSelection"))
                            .Gap(8)).Gap(12).Fill(new Edges(20, 10)))
                .Fill().Named("SellInfoPanel").Hidden())),
    ]);

    static CommonText Value() => Kit.Label(size: 28).Bold().OneLine();

    /// <summary>
    /// Without an arrow of its own the row gets a still "next" icon; the charm row passes the
    /// animated one.
    /// </summary>
    static Node Change(string icon, CommonText before, CommonText after, IHasNode? arrow = null) =>
        Kit.Row(Kit.Icon(icon, 32, Theme.Pink), before, arrow?.Node ?? Kit.Icon("next", 24, Theme.Muted), after.Tinted(Theme.Pink)).Gap(10);

    /// <summary>The arrow toward the charm after the sale, which dips once each time the chosen pieces change.</summary>
    static Animator DownArrow()
    {
        // The clip moves this icon and not the group around it, which keeps its 24 by 24 place in
        // the row. One trigger takes Y to 7 at 0.15, back to 0 at 0.3, to 4 at 0.45 and to rest at
        // 0.6.
        var icon = Kit.Icon("next", 24, Theme.Muted);
        return Kit.Group(icon).Sized(24, 24).Named("UpDown").Having<Animator>()
            .State(new KeyframeClip("Idle"))
            .State(new KeyframeClip("Down").Track(icon, Channel.Y, (0, 0), (0.15f, 7), (0.3f, 0), (0.45f, 4), (0.6f, 0)), "Idle")
            .OnTrigger(UIChangeDataController.DownAnimTrigger, "Down");
    }
}
