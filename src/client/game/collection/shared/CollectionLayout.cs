namespace App.Collection;

/// <summary>The frame of the card and still collections: the two pickers over the pages.</summary>
public static class CollectionLayout
{
    const float ToolbarHeight = 88, PanelTop = Theme.HeaderHeight + 16;

    public static CommonButton FilterButton(Action onClick) =>
        Kit.Button("", ButtonLook.Outline, onClick).Small().WithIcon("filter").Tall(ToolbarHeight).Grow().Named("Filter");

    public static CommonButton CharaButton(Action onClick) =>
        Kit.Button("", ButtonLook.Outline, onClick).Small().WithIcon("partner").Tall(ToolbarHeight).Grow().Named("SelectChara");

    public static Node[] Frame(CommonButton chara, CommonButton filter, Node pages) =>
    [
        Kit.Backdrop(),
        Kit.Panel(
                Kit.Row(chara, filter)
                    .Gap(12).Top(ToolbarHeight, y: Theme.Gap, sides: Theme.Gap),
                Kit.Group(pages).Fill(new Edges(0, ToolbarHeight + Theme.Gap + 12, 0, 8)))
            .Fill(new Edges(12, PanelTop, 12, Theme.FooterHeight + 8)),
    ];
}
