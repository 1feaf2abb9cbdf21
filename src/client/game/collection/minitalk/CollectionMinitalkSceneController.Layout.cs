/*
 * Lays out the mini talk page, with two tabs and the character button in a fixed column above the
 * page view. Build also fills the fields that the controller's start routine uses.
 */
namespace App.Collection;

public sealed partial class CollectionMinitalkSceneController
{
    /// <summary>
    /// Two rows of this height and their gap of 12 make 2 × 80 + 12 = 172; the page view starts
    /// below that, plus one theme gap above the column and one beneath it.
    /// </summary>
    const float ToolbarHeight = 80;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CollectionMinitalkSceneController>(scene =>
    {
        // The order carries meaning: the tab's index becomes the controller's _type, and index 1
        // asks for the special talks.
        CommonButton[] tabs = [Choice("MINITALK_TAB_NORMAL", "Normal"), Choice("MINITALK_TAB_SPECIAL", "Special")];
        return
        [
            Kit.Panel(
                    Kit.Column(
                            Kit.Row([.. tabs.Select(tab => tab.Node)]).Gap(12).Having(scene._minitalkTypeGroup = new(tabs)).Node,
                            scene._buttonChara = Kit.Button("", ButtonLook.Outline, scene.OnSelectCharaButton).Small()
                                .WithIcon("partner").Tall(ToolbarHeight).Grow().Named("SelectChara"))
                        .Gap(12).Top(ToolbarHeight * 2 + 12, y: Theme.Gap, sides: Theme.Gap),
                    Kit.Group((scene._minitalkPageScrollViewController = MinitalkPageScrollViewController.Build()).Node)
                        .Fill(new Edges(0, ToolbarHeight * 2 + 12 + Theme.Gap * 2, 0, 8)))
                .Fill(new Edges(12, Theme.HeaderHeight + 16, 12, Theme.FooterHeight + 8)),
        ];
    });

    static CommonButton Choice(string key, string name) => Kit.Button(key, ButtonLook.Tab).Small().Tall(ToolbarHeight).Grow().Named(name);
}
