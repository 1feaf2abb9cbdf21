/*
 * Runs one visit to the home screen on the widgets that Build has stored in the fields.
 * MyPageScene calls Init, which holds back the story button's animation, watches the badge total
 * and runs StartMyPage; OnBeforeFadeIn follows once the footer exists. StartMyPage connects the
 * buttons, waits for RequestEverything, and fills the screen from _statusMin, _myPage, _banner and
 * the raw replies. The pop-ups and the event come next, and only then the animation and the
 * partner's speech. Leaving goes through the buttons' handlers, of which StartStory also closes
 * the tutorial.
 */
using App.Avatar;
using App.Event.CollectEvent;
using App.GemShop.Controller;
using App.Inventory;
using App.Minigame;
using App.MyPageParts;
using App.PrologueStoryScene;
using App.StoryScene;
using Halden.Event;
using R3;
using static App.Common.ApiRequest;
using UserStatusMin = App.Common.Models.UserStatusMin;

namespace App.MyPage.Controller;

/// <summary>Asks the server for everything that the home screen shows, fills the screen in, and leads on from it.</summary>
public sealed partial class MyPageController : Component
{
    const int NewsPerVisit = 20;

    /// <summary>
    /// The widget and request fields are set by Build after the constructor has run, so neither a
    /// constructor nor a field initializer may use them.
    /// </summary>
    GenericResourceLoader _resourceLoader = null!;
    ApiRequest _apiRequest = null!;
    SaveTutorialId _saveTutorialIdApi = null!;
    AnimatorRunner _animatorRunner = null!;
    Node[] _inTutorialDisableObjects = [];
    Image _background = null!;
    BgEffectCanvasController _bgEffectCanvasController = null!;
    StatusController _statusController = null!;
    PowerMeterControl _staminaMeterControl = null!;
    CommonButton _pointShopButton = null!;
    CommonButton _menuButton = null!;
    Node _menuBadge = null!;
    MenuModalController _menuModal = null!;
    CommonButton _presentButton = null!;
    Node _presentBoxBadge = null!;
    CommonButton _privateNoticeButton = null!;
    CommonButton _minigameButton = null!;
    CommonButton _avatarButton = null!;
    Node _avatarBadge = null!;
    CommonButton _storyButton = null!;
    Node _storyButtonText = null!;
    Node _startNewStoryButtonText = null!;
    Label _ticketCountText = null!;

    /// <summary>
    /// These three start as empty records, not null, and hold the player's data only after
    /// RequestEverything has replaced them.
    /// </summary>
    UserStatusMin _statusMin = new([]);
    UserMypage _myPage = new([]);
    BannerList _banner = new([]);
    bool _isButtonAnimation = true;

    /// <summary>The server's time when the screen was entered. Everything on the screen goes by it for the whole visit.</summary>
    long LabTimestamp => _apiRequest.Timestamp;

    bool IsPastTutorial => _statusMin.TutorialId == Const.TutorialEndId;

    public IEnumerator Init()
    {
        // Keeps the story button still until PlayButtonAnimation, which comes after the pop-ups.
        _animatorRunner.Pause();
        var badges = CoreManager.Instance.UserBadge;
        // Subscribed before the refresh is asked for, so its result reaches the dot. AddTo ends
        // the subscription along with this component.
        badges.Total.Subscribe(total => _menuBadge.SetActive(total > 0)).AddTo(this);
        badges.RefreshRequest();
        yield return StartMyPage();
    }

    /// <summary>During the first visit's guide, only the story button leads on.</summary>
    public void OnBeforeFadeIn() => SetButtonsEnable(!CommonData.Instance.IsStartupFlag);

    /// <summary>
    /// The story button is left out on purpose of the guide: it must work while the others are off.
    /// The private notice button is missing as well, since the tutorial hides it altogether.
    /// </summary>
    void SetButtonsEnable(bool enable)
    {
        foreach (var button in (CommonButton[])[_menuButton, _presentButton, _minigameButton, _avatarButton, _pointShopButton])
            button.Interactable = enable;
        // The footer may be absent, and is then skipped. MyPageScene creates it before it calls
        // OnBeforeFadeIn, so that the setting reaches it.
        UIManager.Instance.Footer?.SetInteractable(enable);
    }

    IEnumerator StartMyPage()
    {
        // Handlers are added and not replaced, so this must run once per controller; a second run
        // would make each press act twice.
        _menuButton.OnClick += MenuInit;
        _presentButton.OnClick += () => PresentBoxScene.ChangeSceneAndSwitchCard();
        _privateNoticeButton.OnClick += () => PrivateNoticeScene.ChangeScene();
        _minigameButton.OnClick += () => MinigameTopSceneController.ChangeScene();
        _storyButton.OnClick += () => StartRoutine(StartStory());
        _avatarButton.OnClick += () => AvatarTopScene.ChangeScene();
        _pointShopButton.OnClick += () => GemShopRootController.ChangeScene();

        // Everything below reads the replies, so nothing that shows data may move above this line.
        yield return RequestEverything();
        PlayHomeMusic();
        SetCardImage(_statusMin.CardCd);
        SetUpPartnerLines();
        ShowStatus();
        ShowBadges();
        SetupBanners();
        // Has to follow ShowBadges, which may turn the private notice button on; in the other
        // order the button would show during the tutorial.
        if (!IsPastTutorial) Array.ForEach(_inTutorialDisableObjects, node => node.SetActive(false));

        // A failed request has put up its notice, which leads back to the title.
        if (!_apiRequest.IsSucceeded) yield break;
        // The windows and the event are waited for in turn. The speech is started as a routine of
        // its own, so Init ends without it and MyPageScene can go on to the reveal.
        yield return InitInsertWindow();
        yield return ShowCollectEvent();
        PlayButtonAnimation();
        StartRoutine(SpeakAfterPopUps());
    }

    IEnumerator RequestEverything()
    {
        // The news list is limited to its first page, at most 20 posts.
        yield return _apiRequest.Request(
            userParameters: new() { [User.NewsList] = new() { ["page"] = 1, ["limit"] = NewsPerVisit, ["category"] = "" } });
        yield return _resourceLoader.Request();
        _statusMin = new(_apiRequest.GetObject(User.UserStatusMin));
        _myPage = new(_apiRequest.GetObject(User.UserMypage));
        _banner = new(_apiRequest.GetObject(User.BannerList));
    }

    void PlayHomeMusic()
    {
        // GetMusicCd gives the player's choice, else the default, else an empty text. The length
        // pattern stops the last case, so PlayMusic is never called without a code.
        if (new MyPageSetMusic(new MusicMst(_apiRequest.GetData(Master.Music))).GetMusicCd() is { Length: > 0 } musicCd)
            MusicManager.Instance.PlayMusic(musicCd, restart: true, MusicManager.LoopForever);
    }

    /// <summary>Input stays off until the menu stands open: its opening lets it through again.</summary>
    void MenuInit()
    {
        UIManager.Instance.InputNG();
        _menuModal.Node.SetActive(true);
        _menuModal.Show();
    }

    /// <summary>A refusal that the screen goes on from.</summary>
    public static void OnError(WWWRecoverbleError error) => Log.Warning($"Api Request Error.({error.Status}) : {error.Message}");

    /// <summary>Nothing of a stamp's reply is read.</summary>
    public static void OnFinishedJson(Response response) { }

    void SetCardImage(string code)
    {
        // Without a card, the effect canvas takes the picture's place. With one, the picture loads
        // in its own routine, "c1" from "/c1.jpg", and StartMyPage does not wait for it.
        _bgEffectCanvasController.Node.SetActive(code == "");
        if (code != "") StartRoutine(_resourceLoader.LoadSprite<NotPackageTextureCard>(_background, $"/{code}.jpg"));
    }

    void ShowStatus()
    {
        // The cast drops any fraction. Setting LessonPower is enough to redraw the meter, which
        // subscribes to the value.
        _staminaMeterControl.LessonPower = (int)_statusMin.StaminaPoint;
        _statusController.Money.Value = _statusMin.Gold;
        _statusController.MagicStone.Value = _statusMin.Point;
        // Digits are grouped as the chosen language does it: 1234 reads "1,234" in English.
        _ticketCountText.Text = string.Create(LanguageManager.Culture, $"{_statusMin.RemainTickets:N0}");
        _storyButtonText.SetActive(!_myPage.InitStoryFlg);
        _startNewStoryButtonText.SetActive(_myPage.InitStoryFlg);
    }

    void ShowBadges()
    {
        // These counts come from this screen's own request. The menu's dot goes by CoreManager's
        // badge total instead.
        var badges = _apiRequest.GetObject(User.UserBadge);
        _presentBoxBadge.SetActive(badges.GetAsLong("present") > 0);
        _avatarBadge.SetActive(badges.GetAsLong("dictionary_advent") > 0);
        var privateNotices = _apiRequest.GetObject(User.PrivateNewsList).GetAsArray<JsonDict>("posts");
        // One post that has started is enough: with starts at 100 and 300 and a time of 200, the
        // button shows. With no posts, or only later ones, it is hidden.
        _privateNoticeButton.Node.SetActive(privateNotices.Any(post => post.GetAsLong("started_at") <= LabTimestamp));
    }

    IEnumerator ShowCollectEvent()
    {
        var events = EventManager.Instance.CollectEventManager;
        // The events must be set up before DuringTheEvent is asked, and the component needs its
        // master data before the launcher runs.
        yield return events.Initialize();
        Node.Require<CollectEventMainPartSceneComponent>().LoadMasterData(events.DuringTheEvent(LabTimestamp), LabTimestamp);
        yield return CollectEventModelessLauncher.Launch(this, _apiRequest.UserResponse);
    }

    void PlayButtonAnimation()
    {
        if (_isButtonAnimation) _animatorRunner.Run();
    }

    /// <summary>The first press of the story button is what ends the tutorial.</summary>
    IEnumerator StartStory()
    {
        // Input goes off first, so that a second press cannot start this routine again while the
        // save is under way.
        UIManager.Instance.InputNG();
        if (_statusMin.TutorialId < Const.TutorialEndId)
        {
            // The server must have the new id before anything local changes. If the save fails,
            // IsStartupFlag stays set and the title screen is loaded, so the guide is still
            // unfinished.
            yield return _saveTutorialIdApi.Request(Const.TutorialEndId);
            if (!_saveTutorialIdApi.IsSucceeded)
            {
                AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);
                yield break;
            }

            AdUtility.TrackEndTutorial();
            CommonData.Instance.IsStartupFlag = false;
            SetButtonsEnable(true);
        }

        // The same flag that picks the button's caption picks the goal: choosing a partner for a
        // new story, or going on with the current one.
        if (_myPage.InitStoryFlg) ChangePartnerController.ChangeScene(null);
        else StorySceneController.ChangeScene();
    }
}
