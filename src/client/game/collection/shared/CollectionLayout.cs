namespace App.Collection;

/// <summary>
/// The frames of the collections: the card and still ones with their two pickers over the pages, and the letter and saved
/// story ones with a row of kinds over a row of filters and the character picker.
/// </summary>
public static class CollectionLayout
{
    const float ToolbarHeight = 88, ChoiceHeight = 80, PanelTop = Theme.HeaderHeight + 16;

    public static CommonButton FilterButton(Action onClick) =>
        Kit.Button("", ButtonLook.Outline, onClick).Small().WithIcon("filter").Tall(ToolbarHeight).Grow().Named("Filter");

    public static CommonButton CharaButton(Action onClick, float height = ToolbarHeight) =>
        Kit.Button("", ButtonLook.Outline, onClick).Small().WithIcon("partner").Tall(height).Grow().Named("SelectChara");

    /// <summary>One tab of a row of kinds or filters.</summary>
    public static CommonButton Choice(string key, string name) =>
        Kit.Button(key, ButtonLook.Tab).Small().Tall(ChoiceHeight).Grow().Named(name);

    /// <summary>The character picker as the last of a row of filters.</summary>
    public static CommonButton ChoiceCharaButton(Action onClick) => CharaButton(onClick, ChoiceHeight);

    public static Node[] TwoRowFrame(Node kinds, Node filters, CommonButton chara, Node pages) =>
    [
        Kit.Backdrop(),
        Kit.Panel(
                Kit.Column(kinds, Kit.Row(filters, chara).Gap(12))
                    .Gap(12).Top(ChoiceHeight * 2 + 12, y: Theme.Gap, sides: Theme.Gap),
                Kit.Group(pages).Fill(new Edges(0, ChoiceHeight * 2 + 12 + Theme.Gap * 2, 0, 8)))
            .Fill(new Edges(12, PanelTop, 12, Theme.FooterHeight + 8)),
    ];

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
