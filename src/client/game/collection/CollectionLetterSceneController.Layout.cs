namespace App.Collection;

public sealed partial class CollectionLetterSceneController
{
    const float ToolbarHeight = 80;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CollectionLetterSceneController>(scene =>
    {
        var normal = Choice("LETTER_TYPE_NORMAL", "Normal");
        var events = Choice("LETTER_TYPE_EVENT", "Event");
        var all = Choice("FILTER_ALL", "All");
        var unread = Choice("LETTER_FILTER_UNREAD", "Unread");
        return
        [
            Kit.Backdrop(),
            Kit.Panel(
                    Kit.Column(
                            Kit.Row(normal, events).Gap(12).Having(scene._letterTypeGroup = new(normal, events)).Node,
                            Kit.Row(
                                    Kit.Row(all, unread).Gap(12).Having(scene._letterFilterGroup = new(all, unread)).Node,
                                    scene._buttonChara = Kit.Button("", ButtonLook.Outline, scene.OnSelectCharaButton).Small()
                                        .WithIcon("partner").Tall(ToolbarHeight).Grow().Named("SelectChara"))
                                .Gap(12))
                        .Gap(12).Top(ToolbarHeight * 2 + 12, y: Theme.Gap, sides: Theme.Gap),
                    Kit.Group((scene._letterPageScrollViewController = LetterPageScrollViewController.Build(scene)).Node)
                        .Fill(new Edges(0, ToolbarHeight * 2 + 12 + Theme.Gap * 2, 0, 8)))
                .Fill(new Edges(12, Theme.HeaderHeight + 16, 12, Theme.FooterHeight + 8)),
        ];
    });

    static CommonButton Choice(string key, string name) =>
        Kit.Button(key, ButtonLook.Tab).Small().Tall(ToolbarHeight).Grow().Named(name);
}
