/*
 * Builds the card dialog's nodes and stores in the controller's fields those that its other
 * methods fill or switch. Build makes the modal and gives it a resource loader and an API request,
 * which Init uses when its caller passes none. BuildContent stacks the picture, the facts, the
 * story lines and the buttons. Much of it starts hidden: BuildDialog picks the frame and rarity
 * mark and sets the lock mask, and ListStories reveals the story lines it needs.
 */
using App.CommonUI;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Common.CardDetailDialog.Controller;

public sealed partial class CardDetailDialogController
{
    /// <summary>
    /// ListStories pairs these slots with the stories in order of unlock points, so of five stories
    /// the three with the lowest points get a line.
    /// </summary>
    const int StorySlots = 3;

    [Template(TemplatePath)]
    static Node Build() => Kit.View<CardDetailDialogController>(dialog =>
    {
        dialog._modalDialog = Kit.Dialog<Modal>("", _ => dialog.BuildContent());
        dialog._modalDialog.IsAutoCloseWithDestroyEnable = true;
        dialog._resourceLoader = dialog._modalDialog.Having(
            new GenericResourceLoader(Package.NotPackageTextureCard, Package.PackageTextureChara));
        // These replies are the ones Init reads: the card and story masters, the owned cards, and
        // the status that tells which card is on the home screen.
        dialog._apiRequest = dialog._modalDialog.Having(new ApiRequest
        {
            MasterActions = [Master.Card, Master.StorySpecial],
            UserActions = [User.UserStatusMin, User.CardList],
        });
        return dialog._modalDialog;
    });

    Node BuildContent()
    {
        _picture = CardPictureView.Build(RestingScale).With(
            _cardMaskObj = Kit.Box(Theme.CardMask, Kit.Icon("lock", 200))
                .Hidden(),
            _frameToggle = ByRarity(rarity => Kit.Picture($"Card/Frame/{rarity}", 0, 0).Fill()),
            _rarityToggle = ByRarity(rarity => Kit.Picture($"Card/Mark/{rarity}", 240, 120).At(Alignment.BottomLeft, 30, 30)));
        _cardButton = Kit.Tappable(_picture, OnClickCardImage).Silent().Throttled(ButtonTimeSpan.None);
        _cardButton.TargetGraphic = null;
        _zoomCardButton = Kit.IconButton("zoom", ButtonLook.Violet, OnClickZoomCard).At(Alignment.BottomRight, -112);
        var below = Kit.Column(
            BuildFacts().Grow(),
            BuildStories().Grow(),
            Kit.Row(
                Kit.Button("CLOSE", ButtonLook.Negative, OnClickClose),
                _setMyPageButton = Kit.Button("CARD_SET_MYPAGE", onClick: OnClickSetMyPage))).Gap(20).Grow();
        // ShowSurroundings hides these while the picture is zoomed. The picture itself must stay
        // out of the list, since it is what grows and what takes the tap that shrinks it again.
        _scalingHideObjectArray = [below, _zoomCardButton, _frameToggle, _rarityToggle];
        return Kit.Column(_picture.Boxed().With(_zoomCardButton), below).Gap(20);
    }

    Node BuildFacts() => Kit.Column(
        Kit.Row(
            Fact("CARD_GRADE", _evolutionLevelManager = EvolutionLevelManager.Build(34)),
            Fact("CARD_CHARM", Kit.Icon("heart", 30, Theme.Pink), _charmParameter = Kit.Label(size: 32).Bold().OneLine()))
            .Gap(0).Grow(),
        Fact(
            "CARD_EXPERIENCE",
            _experienceGaugeManager = ExperienceGaugeManager.Build(32).Grow(),
            _experienceValue = Kit.Label(size: 26).Bold().OneLine()),
        Fact("CARD_GET_SITUATION", _getSituation = Kit.Label(size: 26).OneLine()))
        .Gap(0).Pad(new Edges(24, 12)).Backed(Theme.Inset);

    // One story a line, each as wide as the dialog, so that a long title keeps its size.
    Node BuildStories()
    {
        // The slots have to exist before the column below takes their nodes; ListStories and
        // ShowBalloon use the same array, so its order is also the story index.
        _storyButton = [.. Enumerable.Range(1, StorySlots).Select(BuildStorySlot)];
        return Kit.Column(_noStory = Kit.Caption("CARD_NO_STORY").Hidden())
            .With([.. _storyButton.Select(slot => slot.Slot)])
            .Gap(12);
    }

    static StoryButton BuildStorySlot(int number)
    {
        var text = Kit.Label(size: 26).Light();
        var balloon = Kit.Column(text).Pad(new Edges(32, 16)).Backed(Theme.Glass with { Fill = [Theme.Night] });
        // Both buttons start hidden, and ListStories activates one of them: the locked one while
        // the card's experience is below the story's points, otherwise the open one.
        var (locked, open) = (
            Button(ButtonLook.Outline, "lock").Named($"LockedStory{number}").Throttled(ButtonTimeSpan.None),
            Button(ButtonLook.Blue, "story").Named($"Story{number}"));
        // The offset is the button height plus 10, which lifts the balloon clear of the buttons it
        // explains.
        var floating = balloon.At(Alignment.Bottom, 0, Theme.TouchTarget + 10).Floating().Hidden();
        return new StoryButton(Kit.Row(locked, open, floating).Grow().Hidden(), locked, open, floating, text);

        static CommonButton Button(ButtonLook look, string icon) =>
            Kit.Button("", look).Small().WithIcon(icon).Tall(Theme.TouchTarget).Grow().Hidden();
    }

    static Node Fact(string titleKey, params Node[] content) =>
        Kit.Row(Kit.Caption(titleKey).Align(Alignment.Left).Wide(100)).With(content)
            .Gap(10).Align(Alignment.Left).Tall(48).Grow();

    static ActiveToggle ByRarity(Func<int, Node> picture)
    {
        // The + 1 keeps RaritySSR in the range. Pictures are therefore indexed by rarity minus
        // RarityN, as BuildDialog does: if RarityN were 1, rarity 3 would be picture 2.
        var rarities = Enumerable.Range(Const.RarityN, Const.RaritySSR - Const.RarityN + 1);
        Node[] pictures = [.. rarities.Select(rarity => picture(rarity).Hidden())];
        return Kit.Group(pictures).Having(new ActiveToggle(pictures));
    }
}
