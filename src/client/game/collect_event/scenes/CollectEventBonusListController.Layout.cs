namespace App.Event.CollectEvent;

public sealed partial class CollectEventBonusListController
{
    const float Width = 702;
    const float SampleHeight = 360;

    const float TabsHeight = 80;

    [Scene(SceneName)]
    static Node Build()
    {
        var scene = Kit.Stage<CollectEventBonusListController>(scene =>
        [
            Kit.Backdrop("Event/Collect/stages/beach_night"),
            scene._backgroundPattern = Kit.Picture(0, 0).Covering().Fill().Named("Pattern"),
            Kit.Box(Theme.Cover).Node,
            Kit.Group(
                    scene.sampleAvatarImageArea = Kit.Group().Named("SampleAvatars"),
                    Kit.Box(Theme.PaperTrim).Fill().Node)
                .Sized(Width, SampleHeight).Clipped().At(Alignment.Top, 0, Theme.HeaderHeight + 20).Named("SampleAvatarFrame"),
            scene.Lists().Fill(MenuScreen.BetweenBars with { Top = Theme.HeaderHeight + 20 + SampleHeight + 16 }),
            (scene._eventComponent = CollectEventScene.Build(new CollectEventSoundPlayer())).Node,
        ]);
        scene._bonusDataLoader = scene.Having<BonusDataLoader>();
        scene._pictures = scene.Having(new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureCollectevent));
        return scene.Node;
    }

    /// <summary>The tabs over the three lists: the touch rewards, the clear rewards and the ranking rewards.</summary>
    Node Lists()
    {
        var tabs = new CollectEventBonusListTabViewController();
        Node[] lists =
        [
            Kit.List(collectionBonusViewController = new CollectEventBonusListCollectionBonusViewController(),
                () => CollectEventBonusListCollectionBonusViewCell.Build(_bonusDataLoader), spacing: 12).Node.Named("CollectionBonuses"),
            Kit.List(pickUpBonusViewController = new CollectEventBonusListPickUpBonusViewController(),
                () => CollectEventBonusListPickUpBonusViewCell.Build(_bonusDataLoader), spacing: 16).Node.Named("ClearBonuses"),
            Kit.List(_rankingBonusViewController = new CollectEventBonusListPickUpBonusViewController(),
                () => CollectEventBonusListPickUpBonusViewCell.Build(_bonusDataLoader), spacing: 16).Node.Named("RankingBonuses"),
        ];
        var pages = Kit.Group([.. lists.Select(list => list.Fill())]).Fill(new Edges(0, TabsHeight + 8, 0, 0))
            .Named("Pages");
        var buttons = lists.Select((list, index) =>
        {
            var button = Kit.Button("", ButtonLook.Tab).Wide(Width / 3).Tall(TabsHeight).Named($"Tab{index + 1}");
            tabs.TabViews.Add(button.Having(new CollectEventBonusListTabView { Tab = button, TabTitle = button.ButtonText!, Content = list }));
            return button.Node;
        });
        return Kit.Group(Kit.Row([.. buttons]).Gap(0).Top(TabsHeight).Having(tabs), pages).Named("Lists");
    }

    /// <summary>One sample avatar, covering the band above the lists.</summary>
    static Image SampleAvatarImage() => Kit.Picture(0, 0).Covering().Fill().Named("SampleAvatar");
}
