namespace App.Collection;

public sealed partial class CollectionDictionaryStatusSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CollectionDictionaryStatusSceneController>(scene =>
    [
        Kit.Backdrop(),
        Kit.Column(
                Kit.Group(scene._keyVisual = Kit.RawPicture(0, 0).Fill()).Sized(702, 393).Clipped(20).Named("KeyVisual"),
                Kit.Row(
                        scene._titleNameText = Kit.Label(size: 30).Light().Serif().Bold().OneLine().Grow(),
                        scene._plazaPlayButton = Kit.Button("DICTIONARY_PLAZA_PLAY", ButtonLook.Blue, scene.OnClickPlazaPlay)
                            .Wide(240).Named("PlazaPlay"))
                    .Wide(702),
                Kit.Panel(
                        Kit.Caption("DICTIONARY_CHARA_LIST"),
                        Kit.Scroll(scene._listViewController = Kit.Grid(3, 210, 270).Gap(16).Having(new ListViewController()))
                            .Grow())
                    .Wide(702).Grow(),
                scene._bonusReceiveButton = Kit.Button("BONUS_RECEIVE", ButtonLook.Normal, scene.OnClickBonusReceive)
                    .Wide(560).Named("BonusReceive"))
            .Gap(Theme.Gap).Fill(MenuScreen.BetweenBars),
    ]);
}
