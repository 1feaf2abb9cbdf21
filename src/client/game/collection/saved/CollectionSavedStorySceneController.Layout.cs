namespace App.Collection;

public sealed partial class CollectionSavedStorySceneController
{
    const float ToolbarHeight = 80;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CollectionSavedStorySceneController>(scene =>
    {
        CommonButton[] types =
            [Choice("SAVED_STORY_TAB_MAIN", "Main"), Choice("SAVED_STORY_TAB_CARD", "Card"), Choice("SAVED_STORY_TAB_OTHER", "Other")];
        CommonButton[] filters = [Choice("FILTER_ALL", "All"), Choice("SAVED_STORY_FILTER_UNLOCK", "Unlocked")];
        return
        [
            Kit.Backdrop(),
            Kit.Panel(
                    Kit.Column(
                            Kit.Row([.. types.Select(button => button.Node)]).Gap(12).Having(scene._savedStoryTypeGroup = new(types)).Node,
                            Kit.Row(
                                    scene._filterRow = Kit.Row([.. filters.Select(button => button.Node)]).Gap(12).Grow()
                                        .Having(scene._savedStoryFilterGroup = new(filters)).Node,
                                    scene._buttonChara = Kit.Button("", ButtonLook.Outline, scene.OnSelectCharaButton).Small()
                                        .WithIcon("partner").Tall(ToolbarHeight).Grow().Named("SelectChara"))
                                .Gap(12))
                        .Gap(12).Top(ToolbarHeight * 2 + 12, y: Theme.Gap, sides: Theme.Gap),
                    Kit.Group((scene._savedStoryPageScrollViewController = SavedStoryPageScrollViewController.Build(scene)).Node)
                        .Fill(new Edges(0, ToolbarHeight * 2 + 12 + Theme.Gap * 2, 0, 8)))
                .Fill(new Edges(12, Theme.HeaderHeight + 16, 12, Theme.FooterHeight + 8)),
        ];
    });

    static CommonButton Choice(string key, string name) => Kit.Button(key, ButtonLook.Tab).Small().Tall(ToolbarHeight).Grow().Named(name);
}
