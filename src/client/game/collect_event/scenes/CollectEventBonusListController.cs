using App.Event.CollectEvent.UserCollectEvent;
using App.SimpleStoryPlayerScene;

namespace App.Event.CollectEvent;

/// <summary>
/// What the collect event gives: for touches made, for routes cleared and cleared early, and for the ranking, under a
/// slide show of the event's sample avatars. A special story once got can be read here, and the list comes back as it was.
/// </summary>
public sealed partial class CollectEventBonusListController : Component
{
    public const string SceneName = "EventCollectEventBonusListScene";

    CollectEventBonusListCollectionBonusViewController collectionBonusViewController = null!;
    CollectEventBonusListPickUpBonusViewController pickUpBonusViewController = null!;
    CollectEventBonusListPickUpBonusViewController _rankingBonusViewController = null!;
    CollectEventScene _eventComponent = null!;
    HeaderController? _headerCache;
    BonusDataLoader _bonusDataLoader = null!;
    GenericResourceLoader _pictures = null!;
    Node sampleAvatarImageArea = null!;
    Image _backgroundPattern = null!;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam());

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        ui.ShowLoadingDisplay();
        yield return Wait.Until(() => _eventComponent.Status == CollectEventScene.SceneStatus.Done);
        if (CollectEventScreen.MasterOrHome(_eventComponent) is not { } mst)
            yield break;
        yield return Wait.Until(() => _bonusDataLoader.GetInitStatus() == BonusDataLoader.InitStatus.Done);
        yield return _pictures.Request();
        if (_pictures.FindPackage<PackageTextureCollectevent>() is { } package)
        {
            AssetsLoader.LoadSprite(package, mst, _backgroundPattern, "common/bg_pattern.png", this);
            yield return StartSlideShow(package, mst);
        }
        var user = ErrorHandler.Send(new ApiBatch(ApiRequest.User.CollectBonusEarlylist, CollectEventScreen.Params(mst))
            .And(ApiRequest.User.CollectUserStatus, CollectEventScreen.Params(mst)));
        var stories = ErrorHandler.Send(new ApiBatch(ApiRequest.Master.StorySpecial));
        yield return user;
        yield return stories;
        if (!user.IsSucceeded || !stories.IsSucceeded)
            yield break;
        var status = CollectEventScreen.StatusOf(user);
        var early = new BonusEarlylist(user.GetObject(ApiRequest.User.CollectBonusEarlylist));
        var special = stories.GetData(ApiRequest.Master.StorySpecial);

        // The clear rewards' tab lists the event bonuses of the pick-up list, and the ranking rewards' tab the rest of it.
        var pickUp = new CollectEventBonusListPickUpBonusModel(mst, special, early, status, PlayStory);
        pickUpBonusViewController.LoadData([.. pickUp.EventBlocks()]);
        _rankingBonusViewController.LoadData([.. pickUp.RankingBlocks()]);
        var collection = new CollectEventBonusListCollectionBonusModel(mst, special, status, PlayStory);
        collectionBonusViewController.LoadData(
            [.. collection.collection_bonus_list.Select(reward => new CollectEventBonusListCollectionBonus(reward, collection))]);

        yield return CreateHeaderAndFooter();
        // The loading display is the curtain: fading in closes it.
        ui.InputOK();
        yield return ui.FadeInAndWait();
    }

    IEnumerator StartSlideShow(PackageTextureCollectevent package, CollectMst.CollectEvent mst)
    {
        var sampleCount = 0;
        yield return AssetsLoader.LoadSampleAvatarMetaData(package, mst, meta => sampleCount = SampleAvatarSlides.SampleCount(Json.DeserializeObject(meta)), this);
        SampleAvatarSlides.Build(sampleAvatarImageArea, sampleCount, SampleAvatarImage,
            (image, number) => AssetsLoader.LoadSprite(package, mst, image, $"common/sample_avatars/{number}.png", this));
    }

    /// <summary>The footer, and the event's own header in place of the common one; back leads to the event's hub.</summary>
    IEnumerator CreateHeaderAndFooter()
    {
        var ui = UIManager.Instance;
        yield return ui.CreateFooter();
        yield return ui.DeleteHeader();
        _eventComponent.SetUpHeaderUI(true, true, "COLLECT_EVENT_BONUS_LIST_TITLE".Localize());
        _eventComponent.Header!.onClickBack = () => CollectEventMypageController.ChangeScene(false);
    }

    /// <summary>A got reward's story is read in place: the list and its header step aside until it ends.</summary>
    public void PlayStory(string ticketCode)
    {
        Node.SetActive(false);
        _headerCache = _eventComponent.Header;
        _headerCache?.SetActive(false);
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
        var player = Templates.Create<SimpleDigestStoryPlayer>(SimpleDigestStoryPlayer.TemplatePath);
        player.Play(ticketCode, UserConfig.GetPlayerName(""), RecoverFromPlayStory);
        // The footer would stand over the story; it is made again on the way back.
        player.StartRoutine(UIManager.Instance.DeleteFooter());
    }

    public void RecoverFromPlayStory()
    {
        Node.SetActive(true);
        StartRoutine(UIManager.Instance.CreateFooter());
        _headerCache?.SetActive(true);
        _eventComponent.PlayBgm(CollectEventScene.DefaultBgmState);
    }

    public sealed record SceneParam;
}
