using App.Event.CollectEvent.UserCollectEvent;

namespace App.Event.CollectEvent;

/// <summary>
/// What the collect event gives: for touches made, for routes cleared and cleared early, and for the ranking, under a
/// slide show of the event's sample avatars. A special story once got can be read here, and the list comes back as it was.
/// </summary>
public sealed partial class CollectEventBonusListController : Component
{
    public const string SceneName = "EventCollectEventBonusListScene";

    CollectEventScene _eventComponent = null!;
    HeaderController? _headerCache;
    CollectEventBonusListCollectionBonusViewController _collectionBonusView = null!;
    CollectEventBonusListPickUpBonusViewController _clearBonusView = null!;
    CollectEventBonusListPickUpBonusViewController _rankingBonusView = null!;
    Node _storyPlayDeactive = null!;
    BonusDataLoader _bonusDataLoader = null!;
    GenericResourceLoader _pictures = null!;
    Node sampleAvatarImageArea = null!;
    Image _backgroundPattern = null!;
    CollectMst.CollectEvent _mst = null!;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam());

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        ui.ShowLoadingDisplay();
        // Without an event the scene component never gets done: it has no master to give.
        yield return Wait.Until(() => _eventComponent.Status == CollectEventScene.SceneStatus.Done || CollectEventScreen.Master is null);
        if (_eventComponent.Status != CollectEventScene.SceneStatus.Done)
        {
            MyPageScene.ChangeScene();
            yield break;
        }
        yield return Wait.Until(() => _bonusDataLoader.GetInitStatus() == BonusDataLoader.InitStatus.Done);
        var mst = _mst = _eventComponent.Master;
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

        var pickUp = new CollectEventBonusListPickUpBonusModel(mst, special, early, status, PlayStory);
        _clearBonusView.LoadData([.. pickUp.EventBlocks()]);
        _rankingBonusView.LoadData([.. pickUp.RankingBlocks()]);
        var collection = new CollectEventBonusListCollectionBonusModel(mst, special, status, PlayStory);
        _collectionBonusView.LoadData([.. collection.collection_bonus_list.Select(reward => new CollectEventBonusListCollectionBonus(reward, collection))]);

        yield return ui.CreateFooter();
        yield return ui.DeleteHeader();
        SetUpHeader();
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

    /// <summary>The event's own header, in place of the common one; its back leads to the event's hub.</summary>
    void SetUpHeader()
    {
        _eventComponent.SetUpHeaderUI(true, true, "COLLECT_EVENT_BONUS_LIST_TITLE".Localize());
        _eventComponent.Header!.onClickBack = () => CollectEventMypageController.ChangeScene(false);
    }

    /// <summary>A got reward's story is read over the list, which steps aside with its header until the story ends.</summary>
    public void PlayStory(string ticketCode)
    {
        _storyPlayDeactive.SetActive(false);
        _headerCache = _eventComponent.Header;
        _headerCache?.SetActive(false);
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
        var player = Templates.Create<SimpleDigestStoryPlayer>(SimpleDigestStoryPlayer.TemplatePath, Node);
        player.Play(ticketCode, UserConfig.GetPlayerName(""), RecoverFromPlayStory);
    }

    public void RecoverFromPlayStory()
    {
        _storyPlayDeactive.SetActive(true);
        StartRoutine(UIManager.Instance.CreateFooter());
        _headerCache?.SetActive(true);
        _eventComponent.PlayBgm(CollectEventScene.DefaultBgmState);
    }

    public sealed record SceneParam;
}
