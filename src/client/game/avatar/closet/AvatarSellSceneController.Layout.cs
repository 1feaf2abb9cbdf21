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
                            Change("heart", scene._beforeSellCharm = Value(), scene._afterSellCharm = Value()),
                            Change("gold", scene._beforeSellGold = Value(), scene._afterSellGold = Value())).Gap(6).Grow(),
                        Kit.Column(
                            Kit.Button("AVATAR_SELL_BUTTON", ButtonLook.Important, scene.OnClickToConfirmButton).Small().Wide(220).Named("SellButton"),
                            Kit.Button("AVATAR_SELL_CLEAR", ButtonLook.Negative, scene.OnClickCancelButton).Small().Wide(220).Named("ClearSelection"))
                            .Gap(8)).Gap(12).Fill(new Edges(20, 10)))
                .Fill().Named("SellInfoPanel").Hidden())),
    ]);

    static CommonText Value() => Kit.Label(size: 28).Bold().OneLine();

    static Node Change(string icon, CommonText before, CommonText after) =>
        Kit.Row(Kit.Icon(icon, 32, Theme.Pink), before, Kit.Icon("next", 24, Theme.Muted), after.Tinted(Theme.Pink)).Gap(10);
}
