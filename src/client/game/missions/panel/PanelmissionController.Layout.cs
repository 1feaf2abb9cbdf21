namespace App.Panelmission;

public sealed partial class PanelmissionController
{
    PanelmissionContents _newcomer = null!;
    PanelmissionContents _campaign = null!;
    CommonButton _newcomerTab = null!;
    CommonButton _campaignTab = null!;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<PanelmissionController>(scene =>
    [
        Kit.Column(
                Kit.Row(
                    scene._newcomerTab = Kit.Button("PANELMISSION_TAB_NEWCOMER", ButtonLook.Tab, () => scene.ShowTab(0)).Small().Named("NewcomerTab"),
                    scene._campaignTab = Kit.Button("PANELMISSION_TAB_CAMPAIGN", ButtonLook.Tab, () => scene.ShowTab(1)).Small().Named("CampaignTab"))
                    .Gap(16).Tall(72),
                Kit.Group(
                        (scene._newcomer = PanelmissionContents.Build("Newcomer")).Node,
                        (scene._campaign = PanelmissionContents.Build("Campaign")).Node.Hidden())
                    .Grow())
            .Gap(16).Pad(new Edges(25, 16, 25, 16)).Fill(MenuScreen.BetweenBars),
    ]);
}
