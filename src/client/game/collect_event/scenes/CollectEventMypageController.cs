/*
 * Runs the event's hub from its loading to the clicks that leave it. OnStartRoutine blocks input,
 * waits for the event component, fetches the voices and the player's status, loads pictures and
 * style, fills the labels and only then fades in, after which PostFadeIn plays the line and opens
 * input. Without a chosen route it goes to the partner scene instead. The steps share _mst,
 * voiceMst and the nodes that Build stored, so the click handlers rely on the routine having run
 * first.
 */
using App.Event.CollectEvent.UserCollectEvent;
using UserStatus = App.Event.CollectEvent.UserCollectEvent.UserStatus;

namespace App.Event.CollectEvent;

/// <summary>
/// The collect event's hub: the chosen partner's picture and line, the items in hand, the touches made and those of the
/// next reward with its picture, the rank, the period on the event's band, a fever ribbon and the event's banners.
/// </summary>
public sealed partial class CollectEventMypageController : Component
{
    public const string SceneName = "EventCollectEventMypageScene";

    CollectEventScene _eventComponent = null!;
    CollectEventBannerController bannerController = null!;
    /// <summary>
    /// Must report Done before SetNextBonusItemToCome asks it for a thumbnail; OnStartRoutine waits
    /// for that.
    /// </summary>
    BonusDataLoader bonusDataLoader = null!;
    GenericResourceLoader _packages = null!;
    Image backgroundPatternImage = null!;
    Image routeImage = null!;
    Image collectItemButtonImage = null!;
    Node feverRibbon = null!;
    CommonText _feverText = null!;
    Shape bandBackgroundImage = null!;
    Image collectItemImage = null!;
    Image nextCollectionBonusImage = null!;
    CommonText bandText = null!;
    CommonText selfRankingText = null!;
    CommonText voiceMessageText = null!;
    CommonText haveCollectItemCountLabel = null!;
    CommonText haveCollectItemCount = null!;
    CommonText totalTouchCount = null!;
    CommonText nextTouchCount = null!;
    CommonButton goToTouchGameButton = null!;
    CommonText _title = null!;
    CommonText _routeName = null!;
    CommonText _stage = null!;
    Node _endedNote = null!;
    /// <summary>
    /// Instantiated at the start of OnStartRoutine but given its data by Init much later, once
    /// status and package are there; it must not be shown before that.
    /// </summary>
    CollectEventMypageCollectItemModal collectItemModal = null!;
    /// <summary>
    /// The voice row of the line on show, written by SetupVoice and read by PlayVoice at each tap
    /// on the panel. The empty start value plays nothing.
    /// </summary>
    JsonDict voiceMst = [];
    /// <summary>
    /// Kept for the shop button; the loading steps receive the master as a parameter instead.
    /// </summary>
    CollectMst.CollectEvent _mst = null!;

    /// <summary>
    /// The flag travels as the scene's argument, which OnStartRoutine reads back to decide on the
    /// guide. Callers that leave it out get no guide.
    /// </summary>
    public static void ChangeScene(bool isFirstTime = false) => AppSceneManager.FadeTo(SceneName, new SceneParam(isFirstTime));

    /// <summary>
    /// Every wait can span frames, so the order matters: each step uses what the earlier ones
    /// fetched. A missing master or a failed request ends the routine before anything is filled or
    /// faded in.
    /// </summary>
    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        // Keeps taps away while fields such as _mst are still null; PostFadeIn opens input again
        // as the last step.
        ui.InputNG();
        collectItemModal = _eventComponent.UIContainer.foremostCanvas
            .InstantiateModal<CollectEventMypageCollectItemModal>(CollectEventMypageCollectItemModal.TemplatePath);
        // The event's own component starts up in parallel, and the master is taken from it only
        // once it is done.
        yield return Wait.Until(() => _eventComponent.Status == CollectEventScene.SceneStatus.Done);
        if (CollectEventScreen.MasterOrHome(_eventComponent) is not { } mst)
            yield break;
        _mst = mst;
        var voices = ErrorHandler.Send(new ApiBatch(ApiRequest.Master.Voice));
        yield return voices;
        if (!voices.IsSucceeded)
            yield break;
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.UserStatus).And(ApiRequest.User.CollectUserStatus, CollectEventScreen.Params(mst)));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        var userStatusData = batch.GetObject(ApiRequest.User.UserStatus);
        var status = CollectEventScreen.StatusOf(batch);
        var timestamp = batch.Timestamp;
        // No route chosen yet: there is no partner to show, and the route code is needed below for
        // the picture's path and the stage, so the player is sent to choose one first.
        if (status.touch_select_route_cd == "")
        {
            CollectEventChangePartnerController.ChangeScene();
            yield break;
        }

        // Only picks the text and the row. The sound itself waits for PostFadeIn, after
        // AddVoicesToCueSheet has registered the loaded voices.
        SetupVoice(mst, voices.GetObject(ApiRequest.Master.Voice), status);
        yield return _packages.Request();
        var package = _packages.FindPackage<PackageTextureCollectevent>()!;
        string? styleText = null;
        // The style comes back through the callback, so it is read only after this wait; the
        // banners and Fill both depend on it.
        yield return AssetsLoader.LoadStyle(package, mst, text => styleText = text, this);
        var style = new Style(styleText);

        _packages.AddVoicesToCueSheet();
        bannerController.InitBanners(mst, package, style.banner);
        AssetsLoader.LoadSprite(package, mst, backgroundPatternImage, "common/bg_pattern.png", this);
        AssetsLoader.LoadSprite(package, mst, routeImage, $"scenes/mypage/bgs/{status.touch_select_route_cd}.png", this);
        AssetsLoader.LoadSprite(package, mst, collectItemButtonImage, "scenes/mypage/collect_btn.png", this);
        AssetsLoader.LoadSprite(package, mst, collectItemImage, "common/collect_item.png", this);
        Fill(mst, status, timestamp, style);
        // Thumbnails and the item modal come after this wait, because the loader has to be
        // initialised before it can load a reward's picture.
        yield return Wait.Until(() => bonusDataLoader.GetInitStatus() == BonusDataLoader.InitStatus.Done);

        SetNextBonusItemToCome(mst, status);
        collectItemModal.Init(userStatusData, package, this, timestamp);
        // The pattern also fails for a null argument or one of another type, so entering the scene
        // any other way shows no guide.
        if (AppSceneManager.Instance.GetArgument() is SceneParam { isFirstTime: true })
        {
            // Takes the manager already on this node if there is one, so that a second is not
            // attached.
            var guides = Node.Get<CollectEventGuideManager>() ?? Node.Attach(new CollectEventGuideManager { Type = CollectEventGuideManager.ModalType.Mypage });
            guides.SetUP(_eventComponent.UIContainer.foremostCanvas);
            // Started without being awaited, so the header, footer and fade-in below go on while
            // the guide is up.
            StartRoutine(guides.ShowModal(null, null));
        }
        yield return ui.DeleteHeader();
        yield return ui.CreateFooter();
        yield return ui.FadeInAndWait();
        PostFadeIn();
    }

    /// <summary>
    /// Sets the labels from data already fetched and does no loading. The timestamp is the one of
    /// the status batch, so fever and the end of the event are judged at the same moment as the
    /// counts.
    /// </summary>
    void Fill(CollectMst.CollectEvent mst, UserStatus status, long timestamp, Style style)
    {
        var unit = CollectEventScreen.UnitCost(mst);
        var held = CollectEventScreen.Held(status);
        var route = mst.FindRouteByRouteCode(status.touch_select_route_cd);
        var reached = status.GetCurrentRoute();
        var stage = CollectEventScreen.StageOf(route, reached);
        _title.Text = mst.title;
        _routeName.Text = route?.route_name ?? "";
        // A cleared route wins over its stage. With no route progress, or a stage that cannot be
        // found, the label is left empty.
        _stage.Text = reached?.clear_flg == true
            ? "COLLECT_EVENT_MYPAGE_ROUTE_CLEARED".Localize()
            : stage is null ? "" : "COLLECT_EVENT_MYPAGE_STAGE".Localize(stage.stage_no, stage.stage_name);
        selfRankingText.Text = status.DisplayRank();
        feverRibbon.SetActive(FeverUtility.InAnyFever(mst, timestamp));
        _feverText.Text = FeverUtility.FindActiveAnyFever(mst, timestamp)?.fever_text ?? "";
        haveCollectItemCountLabel.Text = "COLLECT_EVENT_MYPAGE_TAB_TITLE_1".Localize("");
        haveCollectItemCount.Text = "COLLECT_EVENT_MYPAGE_TAB_TITLE_5".Localize(held, mst.unit);
        // Counts are kept in items and shown in touches: with a unit of 10, a total of 250 items
        // reads as 25.
        totalTouchCount.Text = "COLLECT_EVENT_MYPAGE_TAB_TITLE_6".Localize(status.total_collect_count / unit);
        nextTouchCount.Text = "COLLECT_EVENT_MYPAGE_TAB_TITLE_7".Localize(status.next_collect_count / unit);
        // Only the items in hand decide this: 0 turns the button off, 1 or more turns it on.
        // Whether the event is still running shows in the note below, not here.
        goToTouchGameButton.Interactable = held > 0;
        bandBackgroundImage.Color = style.band_base.background_color;
        bandText.Color = style.band_base.font_color;
        bandText.Text = Formatter.FormatBasicEventPeriod(mst);
        _endedNote.SetActive(!mst.isActive(timestamp));
    }

    /// <summary>
    /// The line of the stage the player has reached on her route; without such a stage, the line the server names for her.
    /// A line that the voices lack is an empty row: its panel stays, with nothing in it.
    /// </summary>
    void SetupVoice(CollectMst.CollectEvent mst, JsonDict voices, UserStatus status)
    {
        // All three must be found: the progress, the route in the master and the stage with the
        // same number. If one is missing, the default line is used.
        if (status.GetCurrentRoute() is { } reached && mst.FindRouteByRouteCode(status.touch_select_route_cd) is { } route
            && route.stage_list.FirstOrDefault(stage => stage.stage_no == reached.stage_no) is { } stage)
        {
            // Here the text comes from the stage and only the sound from the voice row, whereas
            // SetDefaultVoice takes both from the row.
            voiceMessageText.Text = Named(stage.voice_text);
            voiceMst = voices.GetAsDictionary(stage.voice_cd);
        }
        else
            SetDefaultVoice(voices, status);
    }

    void SetDefaultVoice(JsonDict voices, UserStatus status)
    {
        voiceMst = voices.GetAsDictionary(status.voice_cd);
        voiceMessageText.Text = Named(voiceMst.GetAsString("message_text"));
    }

    /// <summary>
    /// Puts the player's name in place of each %NAME%; a line without the mark is returned as it
    /// is.
    /// </summary>
    static string Named(string line) => line.Replace("%NAME%", UserConfig.GetPlayerName(""));

    /// <summary>The picture of the first present of the next collection reward, by the order in which rewards are shown.</summary>
    void SetNextBonusItemToCome(CollectMst.CollectEvent mst, UserStatus status)
    {
        var next = NextBonusItem(mst, status.collect_bonus_cd);
        // Hides the picture when no reward is left to come, so that an empty frame does not stay
        // in the row.
        nextCollectionBonusImage.Node.SetActive(next is not null);
        if (next is not null)
            StartRoutine(bonusDataLoader.LoadItemThumbnail(nextCollectionBonusImage, next, null));
    }

    /// <summary>
    /// Flattens the presents of all bonuses with this code and takes the one with the lowest
    /// priority number. The sort is stable, so priorities 3, 1, 1 give the second present. Null
    /// when the code matches no bonus or the bonuses hold no items.
    /// </summary>
    internal static CollectMst.Item? NextBonusItem(CollectMst.CollectEvent mst, string collectBonusCode) => mst.bonus_list
        .FindAllCollectBonusItems(collectBonusCode)
        .SelectMany(bonus => bonus.items)
        .OrderBy(BonusItemDisplayPriority.GetPriority)
        .FirstOrDefault();

    /// <summary>
    /// Runs after the fade-in has finished, so the line starts when the partner can be seen.
    /// </summary>
    void PostFadeIn()
    {
        PlayVoice();
        UIManager.Instance.InputOK();
    }

    /// <summary>A row without a voice plays nothing.</summary>
    void PlayVoice()
    {
        var sound = CoreManager.Instance.Sound;
        // Stops the running line first, so that repeated taps restart it rather than stack voices.
        // This happens even when the new row has no voice.
        sound.Stop(SoundChannelKind.Voice);
        // The cue's name is the sheet and the voice code joined by a slash: sheet "a" and code "b"
        // play "a/b".
        if (voiceMst.GetAsString("voice_cd") is { Length: > 0 } voice)
            sound.Play(SoundChannelKind.Voice, $"{voiceMst.GetAsString("sheet")}/{voice}");
    }

    void OnClickMessagePanel() => PlayVoice();

    void OnClickCollectItemButton() => StartRoutine(ShowCollectItemModal());

    /// <summary>
    /// A routine because the modal may take some frames to appear; StartSurveillant is called only
    /// once it reports that it is showing.
    /// </summary>
    IEnumerator ShowCollectItemModal()
    {
        collectItemModal.ShowModal();
        yield return Wait.Until(() => collectItemModal.IsShowing());
        _eventComponent.UIContainer.foremostCanvas.StartSurveillant();
    }

    void OnClickChangePartnerButton() => CollectEventChangePartnerController.ChangeScene();

    void OnClickRankingButton() => CollectEventRankingController.ChangeScene();

    void OnClickShopButton() => SceneMove.MoveToCombinedsaleScene(_mst);

    void OnClickMenuButton() => _eventComponent.ShowMenuModal();

    void OnClickGoToTouchGameButton() => StartRoutine(GoToTouchGame());

    /// <summary>
    /// Blocks input first, so that a second tap during the fade cannot start the change twice, and
    /// changes the scene only when the screen is dark.
    /// </summary>
    IEnumerator GoToTouchGame()
    {
        UIManager.Instance.InputNG();
        yield return UIManager.Instance.FadeOutAndWait();
        CollectEventTouchGameSceneController.ChangeScene();
    }

    public sealed record SceneParam(bool isFirstTime);
}
