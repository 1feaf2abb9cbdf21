namespace App.Event.CollectEvent;

public sealed partial class CollectEventBonusListController
{
    const float Width = 702;
    const float SampleHeight = 360;

    [Scene(SceneName)]
    static Node Build()
    {
        var scene = Kit.Stage<CollectEventBonusListController>(scene =>
        [
            Kit.Backdrop("Event/Collect/stages/beach_night"),
            scene._backgroundPattern = Kit.Picture(0, 0).Covering().Fill().Named("Pattern"),
            scene._storyPlayDeactive = Kit.Group(
                    Kit.Box(Theme.Cover).Node,
                    Kit.Group(
                            scene.sampleAvatarImageArea = Kit.Group().Named("SampleAvatars"),
                            Kit.Box(Theme.PaperTrim).Fill().Node)
                        .Sized(Width, SampleHeight).Clipped().At(Alignment.Top, 0, Theme.HeaderHeight + 20).Named("SampleAvatarFrame"),
                    Kit.TabbedLists(
                            ["COLLECT_EVENT_BONUS_LIST_TAB1", "COLLECT_EVENT_BONUS_LIST_TAB2", "COLLECT_EVENT_BONUS_LIST_TAB3"],
                            Kit.List(scene._collectionBonusView = new CollectEventBonusListCollectionBonusViewController(),
                                () => CollectEventBonusListCollectionBonusViewCell.Build(scene._bonusDataLoader), sides: 24, spacing: 0)
                                .Node.Named("CollectionBonuses"),
                            Page(scene._clear = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("ClearBonuses")),
                            Page(scene._ranking = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("RankingBonuses")))
                        .Fill(MenuScreen.BetweenBars with { Top = Theme.HeaderHeight + 20 + SampleHeight + 16 }).Node)
                .Named("Lists"),
            (scene._eventComponent = CollectEventScene.Build(new CollectEventSoundPlayer())).Node,
        ]);
        scene._bonusDataLoader = scene.Having<BonusDataLoader>();
        scene._pictures = scene.Having(new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureCollectevent));
        return scene.Node;
    }

    /// <summary>One sample avatar, covering the band above the lists.</summary>
    static Image SampleAvatarImage() => Kit.Picture(0, 0).Covering().Fill().Named("SampleAvatar");

    static Node Page(Node column) => Kit.Scroll(column);

    /// <summary>A block: what earns it, a count-down or a got mark, and a row for each thing it gives.</summary>
    Node PickUpBlock(CollectEventBonusListPickUpBonus bonus)
    {
        var (countDownText, earned, story) = (Kit.Label(size: 24).Tinted(Theme.Pink).Bold().OneLine(),
            Kit.Chip("COLLECT_EVENT_BONUS_LIST_GOT", Theme.GoldPill).Named("Got"),
            Kit.Button("COLLECT_EVENT_BONUS_LIST_STORY", ButtonLook.Blue, () => PlayTicket(bonus.BonusModel.TicketOf(bonus.items), bonus.BonusModel.PlayStory))
                .Wide(240).Named("StoryButton").Node);
        var countDown = Kit.Row(Kit.Icon("clock", 28, Theme.Pink), countDownText).Gap(8).Named("CountDown");
        var statusArea = Kit.Row(countDown, earned, story).Gap(12).Align(Alignment.Left).Named("BonusStatus");
        countDown.Attach(new CountDownView()).Bind(countDownText);
        var status = statusArea.Attach(new BonusStatusView());
        status.Bind(countDown.Get<CountDownView>()!, earned, story);
        status.Setup(bonus);
        return Kit.Column(
            [
                Kit.Label(size: 30).Showing(bonus.Title).Serif().Bold().Tinted(Theme.Violet).Align(Alignment.Left).Wide(640),
                bonus.Description == "" ? Kit.Space(0) : Kit.Label(size: 24).Showing(bonus.Description).Align(Alignment.Left).Wide(640),
                statusArea,
                .. bonus.pickUpBonusItem.Select(RewardRow),
            ])
            .Gap(10).Pad(20).Wide(Width).Backed(Theme.Panel).Align(Alignment.TopLeft).Named("Bonus");
    }

    Node RewardRow(CollectEventBonusListPickUpBonusItem row)
    {
        var thumbnail = Kit.Picture(88, 88);
        StartRoutine(_bonusDataLoader.LoadItemThumbnail(thumbnail, row.Item, null));
        return Kit.Row(
                thumbnail,
                Kit.Column(
                        Kit.Label(size: 26).Showing(_bonusDataLoader.GetPresentNameWithQt(row.Item)).Bold().OneLine().Align(Alignment.Left).Wide(520),
                        Kit.Label(size: Theme.CaptionSize).Showing(RewardDescription(row)).Tinted(Theme.Muted).Align(Alignment.Left).Wide(520))
                    .Gap(4).Align(Alignment.Left))
            .Gap(16).Pad(new Edges(16, 10)).Wide(660).Backed(Theme.Inset).Named("Reward");
    }

    string RewardDescription(CollectEventBonusListPickUpBonusItem row)
    {
        var first = "COLLECT_EVENT_BONUS_LIST_PICKUP_TITLE".Localize(row.EventTitle, row.Title);
        var charm = _bonusDataLoader.GetPresentCharmParameter(row.Item);
        return row.Item.item_type switch
        {
            CollectMst.Item.ItemType.Card => $"{first}\n{"LABEL_PARAMETER".Localize()}{charm}",
            CollectMst.Item.ItemType.Avatar => $"{first}\n{"CHARM_VALUE".Localize()}{charm}",
            _ => first,
        };
    }

    static void PlayTicket(string ticket, Action<string> play)
    {
        if (ticket != "")
            play(ticket);
    }
}
