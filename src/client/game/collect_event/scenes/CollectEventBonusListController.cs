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

    Node _collection = null!;
    Node _clear = null!;
    Node _ranking = null!;
    Node _storyPlayDeactive = null!;
    BonusDataLoader _bonusDataLoader = null!;
    GenericResourceLoader _pictures = null!;
    Node sampleAvatarImageArea = null!;
    Image _backgroundPattern = null!;
    CollectMst.CollectEvent _mst = null!;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName);

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        if (CollectEventScreen.Open() is not { } mst)
            yield break;
        _mst = mst;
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
        yield return Wait.Until(() => _bonusDataLoader.GetInitStatus() == BonusDataLoader.InitStatus.Done);
        if (!user.IsSucceeded || !stories.IsSucceeded)
            yield break;
        var status = CollectEventScreen.StatusOf(user);
        var early = new BonusEarlylist(user.GetObject(ApiRequest.User.CollectBonusEarlylist));
        var special = stories.GetData(ApiRequest.Master.StorySpecial);

        var pickUp = new CollectEventBonusListPickUpBonusModel(mst, special, early, status, PlayStory);
        foreach (var block in pickUp.EventBlocks())
            _clear.Add(PickUpBlock(block));
        foreach (var block in pickUp.RankingBlocks())
            _ranking.Add(PickUpBlock(block));
        var collection = new CollectEventBonusListCollectionBonusModel(mst, special, status, PlayStory);
        foreach (var reward in collection.collection_bonus_list)
            _collection.Add(CollectionRow(new CollectEventBonusListCollectionBonus(reward, collection)));

        yield return CreateHeaderAndFooter();
        CollectEventScreen.PlayBgm(mst);
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    IEnumerator StartSlideShow(PackageTextureCollectevent package, CollectMst.CollectEvent mst)
    {
        var sampleCount = 0;
        yield return AssetsLoader.LoadSampleAvatarMetaData(package, mst, meta => sampleCount = SampleAvatarSlides.SampleCount(Json.DeserializeObject(meta)), this);
        SampleAvatarSlides.Build(sampleAvatarImageArea, sampleCount, SampleAvatarImage,
            (image, number) => AssetsLoader.LoadSprite(package, mst, image, $"common/sample_avatars/{number}.png", this));
    }

    IEnumerator CreateHeaderAndFooter()
    {
        var ui = UIManager.Instance;
        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true, "COLLECT_EVENT_BONUS_LIST_TITLE".Localize());
        ui.Header.onClickBack = () => CollectEventMypageController.ChangeScene(false);
    }

    /// <summary>A got reward's story is read over the list.</summary>
    void PlayStory(string ticketCode) => StartRoutine(PlayingStory(ticketCode));

    IEnumerator PlayingStory(string ticketCode)
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return ui.FadeOutAndWait();
        yield return ui.DeleteHeaderFooter();
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
        _storyPlayDeactive.SetActive(false);
        var player = Kit.Stage<SimpleStoryPlayer>(_ => []);
        player.Play(ticketCode, UserConfig.GetPlayerName(""), () => StartRoutine(RecoverFromPlayStory()));
        Node.Add(player);
    }

    IEnumerator RecoverFromPlayStory()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        _storyPlayDeactive.SetActive(true);
        yield return CreateHeaderAndFooter();
        CollectEventScreen.PlayBgm(_mst);
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }
}
