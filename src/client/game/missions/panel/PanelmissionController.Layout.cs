/*
 * Builds the scene's node tree: a row of two tab buttons above a group holding both sheets' pages.
 * The pages are empty here; OnStartRoutine later fills them and picks the tab.
 */
namespace App.Panelmission;

public sealed partial class PanelmissionController
{
    PanelmissionContents _newcomer = null!;
    PanelmissionContents _campaign = null!;
    CommonButton _newcomerTab = null!;
    CommonButton _campaignTab = null!;
    PanelmissionTabView _tabs = null!;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<PanelmissionController>(scene =>
    {
        var tabs = scene._tabs = new PanelmissionTabView();
        var header = Kit.Row(
                scene._newcomerTab = Kit.Button("PANELMISSION_TAB_NEWCOMER", ButtonLook.Tab).Small().Named("NewcomerTab"),
                scene._campaignTab = Kit.Button("PANELMISSION_TAB_CAMPAIGN", ButtonLook.Tab).Small().Named("CampaignTab"))
            .Gap(16).Tall(72);
        scene._newcomer = PanelmissionContents.Build("Newcomer");
        scene._campaign = PanelmissionContents.Build("Campaign");
        // ShowTab is given 0 for the newcomer's sheet and 1 for the campaign's, so the tabs must
        // be added in that order. The second page starts hidden, which keeps the two from
        // overlapping.
        tabs.Add(scene._newcomerTab, scene._newcomer.Node);
        tabs.Add(scene._campaignTab, scene._campaign.Node.Hidden());
        return
        [
            Kit.Column(header.Having(tabs).Node, Kit.Group(scene._newcomer.Node, scene._campaign.Node).Grow())
                .Gap(16).Pad(new Edges(25, 16, 25, 16)).Fill(MenuScreen.BetweenBars),
        ];
    });
}
