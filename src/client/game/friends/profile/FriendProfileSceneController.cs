/*
 * Drives the profile scene from a friend search code to a page the player can act on. The static
 * ChangeScene methods pack their arguments into a SceneParam; OnStartRoutine lets Initialize load
 * the data and fill the page, then builds the header and fades in. A _profile that is still null
 * after Initialize means loading failed and ends the start routine. _friendSituation, derived from
 * the server's status, decides what the config button does and whether blocking is allowed.
 * Actions go through a popup, whose callback starts a coroutine that sends the call through
 * Request or BoolRequest.
 */
using App.Avatar.Models;
using App.Avatar.Thumbnail;
using App.Common.ResourceDataRequest.Package.Texture;
using App.Friend.Common;
using App.FriendProfile.Models;
using R3;
using static App.Common.ApiRequest;

namespace App.FriendProfile;

/// <summary>
/// Another player's profile over her avatar: who she is, her partner and deck, her standing, and how the two stand. From
/// it the player applies to her, parts with her, or blocks her.
/// </summary>
public sealed partial class FriendProfileSceneController : Component, IFriendReleaseFinishHandler, ICardThumbnailLoader
{
    const string SceneName = "FriendProfileScene";

    static readonly string[] ApplyErrors = [.. FriendSearchErrors()];

    /// <summary>
    /// Indexed by _friendSituation, so the order must match the switch in Initialize: 0 apply, 1
    /// applying, 2 unapproved, 3 release.
    /// </summary>
    readonly string[] _configButtonNameTbl = ["APPLY_BUTTON", "APPLYING_BUTTON", "UNAPPROVED_BUTTON", "RELEASE_BUTTON"];
    /// <summary>
    /// Starts true, and a ReactiveProperty hands its current value to a new subscriber, so
    /// subscribing in OnStartRoutine runs AvatarDisplayFullOnOff(true) at once.
    /// </summary>
    readonly ReactiveProperty<bool> _isAvatarInfoDisp = new(true);
    readonly PackageTextureCard _packageCard = new();
    readonly ApiRequest _apiRequest = new() { MasterActions = [Master.Chara, Master.Card, Master.Avatar], RequestOnStart = true };
    readonly ThumbnailLoader _thumbnailLoader = new();

    CommonText _selfIntroText = null!;
    CommonText _partnerNameText = null!;
    CommonText _charmStatusText = null!;
    CommonText _friendshipStatusText = null!;
    CommonText _totaldaysText = null!;
    CommonText _friendCountText = null!;
    CommonText _friendNameText = null!;
    CommonText _configButtonText = null!;
    CommonButton _configButton = null!;
    CommonButton _blacklistButton = null!;
    CommonButton _avatarAllDispButton = null!;
    CommonButton[] _partnerButtons = [];
    Image[] _partnerImages = [];
    Node _friendFlagObject = null!;
    Node[] _rankinImageList = [];
    Node _topPage = null!;
    Node _sceneCanvas = null!;
    FriendProfileAvatarControl _friendProfileAvatarControl = null!;
    Popups _popups = null!;

    /// <summary>
    /// Null until Initialize has both server answers. The config button is subscribed after it is
    /// set, which is why the popup calls may use it with a null-forgiving mark.
    /// </summary>
    FriendProfileData? _profile;
    string _friendSearchCode = "";
    /// <summary>
    /// 0 no relation, 1 the player has applied, 2 an application waits for approval, 3 friends.
    /// Initialize sets it from the server's status, and ApplicationFinish moves it to 1 without
    /// asking the server again.
    /// </summary>
    int _friendSituation;

    public static void ChangeSceneFromFriend(string friendSearchCode, Action backButtonPressAction) =>
        Open(new SceneParam(null, friendSearchCode, backButtonPressAction));

    public static void ChangeSceneFromRanking(string friendSearchCode, Action backButtonPressAction) =>
        Open(new SceneParam(null, friendSearchCode, backButtonPressAction));

    /// <summary>Without a way back: the profile shows no back button.</summary>
    public static void ChangeScene(string friendSearchCode, Action? cb) => Open(new SceneParam(cb, friendSearchCode, null));

    public IEnumerator LoadSpriteCardThumbnail(Image image, string path) => _packageCard.LoadSprite(image, path, this, 100);

    /// <summary>
    /// Answer of the release popup, which gets this controller as its handler. Index 1 sends the
    /// deletion; any other index does nothing.
    /// </summary>
    public void FriendReleaseFinishOpen(int index)
    {
        if (index == 1) StartRoutine(FriendDelete());
    }

    /// <summary>
    /// True shows the profile page with the bars, false leaves the avatar alone on screen. Header
    /// and footer are reached with null checks because they exist only between CreateHeaderFooter
    /// and DeleteHeaderFooter.
    /// </summary>
    public void AvatarDisplayFullOnOff(bool isActive)
    {
        _topPage.SetActive(isActive);
        UIManager.Instance.Header?.SetActive(isActive);
        UIManager.Instance.Footer?.SetActive(isActive);
    }

    public void SubMenu()
    {
        // The button is interactable only in situations 0 and 3, so the else branch in practice
        // serves friends.
        if (_friendSituation == 0) ApplicationConfirmOpen();
        else FriendReleaseConfirmOpen();
    }

    public void ApplicationConfirmOpen() => ApplicationConfirmReOpen("FRIEND_MESSAGE_DEFAULT".Localize());

    /// <summary>
    /// Also the way back from the error window, which receives the rejected message together with
    /// this method, so the player can go on from her own text instead of the default.
    /// </summary>
    public void ApplicationConfirmReOpen(string message) => _popups.ApplicateInput.Init(_profile!, TakeInputMessage, message);

    /// <summary>A message of display width 1 to 100 that is not blank goes; any other comes back with a word why.</summary>
    public void TakeInputMessage(string message)
    {
        // The range check uses the message as typed, while the trimmed width only detects blank
        // text. Spaces around a real message therefore count towards the limit and are sent along.
        var width = new UnicodeUtil(message).Width;
        var trimmed = new UnicodeUtil(message.Trim()).Width;
        if (width is >= FriendConfig.MinFriendMessageLength and <= FriendConfig.MaxFriendMessageLength && trimmed != 0)
        {
            StartRoutine(FriendApplicate(message));
            return;
        }
        // Blank wins over length: 150 spaces have a trimmed width of 0 and get the short notice,
        // while a non-blank message of width 101 gets the over-length one.
        var key = width == 0 || trimmed == 0 ? "FRIEND_MESSAGE_SHORT_ANNOUNCE" : "FRIEND_WARNING_STRING_OVER";
        _popups.ErrorWindow.Init(key.Localize(), message, ApplicationConfirmReOpen);
    }

    public IEnumerator FriendApplicate(string message)
    {
        var parameters = new JsonDict
        {
            ["friend_list"] = new List<object> { new JsonDict { ["friend_search_code"] = _friendSearchCode, ["message"] = message } },
        };
        // ApplicationFinish is handed to the finish popup and not called here, so the button and
        // the situation change when that popup calls back, not when the answer arrives. Statuses
        // in ApplyErrors go to CatchError.
        yield return Request(User.FriendRequest, parameters, FriendSceneBase.Handlers(CatchError, ApplyErrors),
            _ => _popups.ApplicateFinish.Init(_profile!, ApplicationFinish));
    }

    public void ApplicationFinish()
    {
        // Keeps the page in step with the sent application: BlacklistConfirm now answers with its
        // first caution, and the disabled button prevents a second application from this page.
        _friendSituation = 1;
        _configButtonText.Text = "APPLYING_BUTTON".Localize();
        _configButton.Interactable = false;
    }

    public void CatchError(WWWRecoverbleError e) => _popups.ErrorModal.ShowByApply(e);

    public void BlacklistConfirmOpen() => _popups.BlacklistConfirm.Init(this);

    public void BlacklistConfirm(int index)
    {
        // Only index 1 confirms the block; any other answer leaves everything as it was.
        if (index != 1) return;
        switch (_friendSituation)
        {
            case 1:
                _popups.Caution.Init("FRIEND_PROFILE_CAUTION1".Localize());
                break;
            case 3:
                _popups.Caution.Init("FRIEND_PROFILE_CAUTION2".Localize());
                break;
            // Situations 0 and 2 are left here. A player who has applied, or is a friend, gets a
            // caution instead and no request is sent.
            default:
                StartRoutine(BlackListAdd());
                break;
        }
    }

    public IEnumerator BlackListAdd() => BoolRequest(User.BlackListAdd, FriendSceneBase.FriendList(_friendSearchCode),
        FriendSceneBase.Handlers(OnErrorAddBlackList, "0301", "0303"), _ => _popups.BlacklistFinish.Init());

    public void OnErrorAddBlackList(WWWRecoverbleError e) => _popups.BlacklistError.Show();

    public void FriendReleaseConfirmOpen() => _popups.ReleaseConfirm.Init(this);

    /// <summary>One who is no friend any more counts as parted.</summary>
    public IEnumerator FriendDelete() => BoolRequest(User.FriendDelete, FriendSceneBase.FriendList(_friendSearchCode),
        FriendSceneBase.Handlers(_ => _popups.ReleaseFinish.Init(), "0305"), _ => _popups.ReleaseFinish.Init());

    public void OpenPartnerDitailWindow(Card card)
    {
        // Input is turned off before the popup starts loading, so a second tap cannot open
        // another; InputOK is handed to the popup to turn it on again.
        UIManager.Instance.InputNG();
        StartRoutine(_popups.PartnerDitails.Init(this, card, UIManager.Instance.InputOK));
    }

    /// <summary>She has blocked the player, or is not there: her page stays dark, and the notice leads to the title.</summary>
    public void ShowBlacklistUserError(WWWRecoverbleError e) => StartRoutine(ShowingBlacklistUserError());

    protected override void OnCreate()
    {
        // Attached before the start routine runs, because Initialize waits for this request's
        // master data to be complete.
        Node.Attach(_apiRequest);
        Node.Attach(_thumbnailLoader);
    }


    protected override IEnumerator OnStartRoutine()
    {
        // Every path that shows something must undo this fade: the normal one near the end of this
        // routine, the blocked one in ShowingBlacklistUserError.
        UIManager.Instance.FadeOut();
        _popups = new Popups(_thumbnailLoader);
        yield return Initialize();
        // Stops before the header is built and before the fade-in. For status 0321 the separate
        // ShowingBlacklistUserError routine takes over the screen.
        if (_profile == null) yield break;
        yield return _friendProfileAvatarControl.loadAvatar();
        yield return UIManager.Instance.CreateHeaderFooter();
        // First without a back button, which makes the profile the root of the history; then the caller's way back, if any.
        yield return UIManager.Instance.Header!.SetUpHeaderUI(false, true, "FRIEND_PROFILE_TITLE".Localize());
        if ((AppSceneManager.Instance.GetArgument() as SceneParam)?.BackButtonPressAction is { } back)
        {
            yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "FRIEND_PROFILE_TITLE".Localize());
            UIManager.Instance.Header!.onClickBack = back;
        }
        UIManager.Instance.FadeIn(UIManager.Instance.InputOK);
        // Subscribed after the header and footer exist, because the immediate first value switches
        // them on as well.
        _isAvatarInfoDisp.Subscribe(AvatarDisplayFullOnOff).AddTo(this);
        // Takes the first click and drops others for 20 ms, so a bounced tap does not toggle the
        // view twice and end where it began.
        _avatarAllDispButton.Clicks.ThrottleFirst(TimeSpan.FromMilliseconds(20)).Subscribe(_ => _isAvatarInfoDisp.Value = !_isAvatarInfoDisp.Value)
            .AddTo(this);
    }

    /// <summary>Leaves the profile unset when the player cannot be shown.</summary>
    IEnumerator Initialize()
    {
        // A missing or foreign scene argument yields an empty code rather than an exception.
        _friendSearchCode = (AppSceneManager.Instance.GetArgument() as SceneParam)?.FriendSearchCode ?? "";
        // The card package has to be loaded before the deck loop below asks it for thumbnails.
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([_packageCard]);
        yield return Wait.Until(() => _apiRequest.IsCompleted);
        var (charas, cards) = (_apiRequest.GetData(Master.Chara), _apiRequest.GetData(Master.Card));
        // ToDictionary throws on a repeated key, so DistinctBy first keeps one row per item code.
        // Rows with codes 5, 5 and 7 become two entries, the first 5 and the 7.
        var avatarMst = _apiRequest.GetData(Master.Avatar).Select(row => new AvatarItem(row)).DistinctBy(item => item.AvatarItemCd)
            .ToDictionary(item => item.AvatarItemCd);
        var errors = new Dictionary<string, Action<WWWRecoverbleError>> { ["0321"] = ShowBlacklistUserError };
        var parameters = new JsonDict { ["friend_search_code"] = _friendSearchCode };
        JsonDict? avatars = null;
        yield return Request(User.AvatarList, parameters, errors, data => avatars = data);
        // The dictionary is reused from the AvatarList call, which has finished by now. Adding the
        // key earlier would send it with that call too.
        parameters["user_status_type"] = 0;
        JsonDict? status = null;
        yield return Request(User.FriendStatus, parameters, errors, data => status = data);
        // The callbacks run on success alone, so a null here means that a request failed. _profile
        // then stays null, and OnStartRoutine reads that as failure.
        if (avatars == null || status == null) yield break;

        yield return _friendProfileAvatarControl.InitializeAvatar(avatarMst, avatars, status);
        _profile = new FriendProfileData(status, cards, charas);
        // For these two character codes a fixed localized name replaces the partner's name. It
        // must happen before _partnerNameText is filled below.
        if (_profile.CharaCode is 1000 or 1001) _profile.LovePartnerName = "FRIEND_CELL_FILTERD_CHARA_NAME".Localize();
        _selfIntroText.Text = _profile.Introduction;
        _friendCountText.Text = "NUM_WITH_COMMA".Localize(_profile.FriendCount);
        _friendNameText.Text = _profile.Nickname;
        _partnerNameText.Text = _profile.LovePartnerName;
        _charmStatusText.Text = "NUM_WITH_COMMA".Localize(_profile.AvatarPoint);
        _friendshipStatusText.Text = "NUM_WITH_COMMA".Localize(_profile.MinigamePoint);
        _totaldaysText.Text = UnixTime.GetLastLoginTime(_profile.TodayDayCount);
        _friendFlagObject.SetActive(_profile.FriendStatus == FriendProfileData.StatFriend);
        // Ranks count from 1 and the images from 0: rank 1 lights _rankinImageList[0]. IsRankIn
        // guards the lookup, since a rank of 0 would index -1.
        if (_profile.IsRankIn) _rankinImageList[_profile.GetHighestRank - 1].SetActive(true);
        for (var i = 0; i < _partnerButtons.Length; i++)
        {
            // A deck may hold fewer cards than there are buttons. With 3 cards and 5 buttons,
            // slots 3 and 4 yield null and are skipped, leaving their buttons as the layout made
            // them.
            if (_profile.DeckCards.ElementAtOrDefault(i) is not { } card || card.IsEmpty()) continue;
            _partnerButtons[i].Node.SetActive(true);
            yield return LoadSpriteCardThumbnail(_partnerImages[i], $"/thumbnail/{card.Code}.png");
            _partnerButtons[i].IsPlaySound = true;
            // The pattern variable card is new in each pass of the loop, so each button opens its
            // own card and not the last one.
            _partnerButtons[i].Clicked += () => OpenPartnerDitailWindow(card);
        }
        _friendSituation = _profile.FriendStatus switch
        {
            FriendProfileData.StatApplying => 1,
            FriendProfileData.StatApproval => 2,
            FriendProfileData.StatFriend => 3,
            _ => 0,
        };
        _configButtonText.Text = _configButtonNameTbl[_friendSituation].Localize();
        // Situations 1 and 2 offer nothing to do here, so the button then serves as a label only.
        _configButton.Interactable = _friendSituation is 0 or 3;
        _configButton.Clicks.ThrottleFirst(TimeSpan.FromMilliseconds(50)).Subscribe(_ => SubMenu()).AddTo(this);
        _blacklistButton.Clicks.ThrottleFirst(TimeSpan.FromMilliseconds(50)).Subscribe(_ => BlacklistConfirmOpen()).AddTo(this);
        MusicManager.Instance.PlaySound("1025", restart: false);
    }

    /// <summary>
    /// Runs apart from OnStartRoutine, which gives up without fading in. The canvas is hidden
    /// before the fade-in so that the unfilled page never shows behind the notice.
    /// </summary>
    IEnumerator ShowingBlacklistUserError()
    {
        yield return UIManager.Instance.DeleteHeaderFooter();
        _sceneCanvas.SetActive(false);
        UIManager.Instance.FadeIn(UIManager.Instance.InputOK);
        _popups.BlacklistUser.Show();
    }

    /// <summary>Sends one action; a refusal it names goes to its handler, and any other has had the common notice.</summary>
    IEnumerator Request(User action, JsonDict parameters, Dictionary<string, Action<WWWRecoverbleError>>? errorHandlers, Action<JsonDict> callback)
    {
        // The handler keys tell the batch which statuses the caller takes care of itself; a null
        // dictionary names none.
        var batch = new ApiBatch(action, parameters).Recover(errorHandlers?.Keys).Send();
        yield return batch;
        // The callback gets the object answered for this action. On failure the status is looked
        // up among the handlers, and one without a handler ends the coroutine quietly.
        if (batch.IsSucceeded) callback(batch.GetObject(action));
        else if (batch.RecoverableError is { } error && errorHandlers?.GetValueOrDefault(error.Status) is { } handler) handler(error);
    }

    /// <summary>The same, for an action whose answer says nothing but that it was done.</summary>
    IEnumerator BoolRequest(User action, JsonDict parameters, Dictionary<string, Action<WWWRecoverbleError>>? errorHandlers, Action<bool> callback) =>
        Request(action, parameters, errorHandlers, _ => callback(true));

    static void Open(SceneParam param) => AppSceneManager.FadeTo(SceneName, param, isAddScene: false);

    /// <summary>
    /// Same codes as FriendSearchSceneController.ApplyErrors; a status added to one list is not
    /// picked up by the other.
    /// </summary>
    static IEnumerable<string> FriendSearchErrors() =>
        ["0304", "0312", "0316", "0315", "0115", "0301", "0632", "0321", "0208", "0205", "0201", "0203", "0204", "0202"];

    /// <summary>
    /// Travels as the scene argument and is read twice: Initialize takes the search code,
    /// OnStartRoutine the back action.
    /// </summary>
    public sealed record SceneParam(Action? Cb, string FriendSearchCode = "", Action? BackButtonPressAction = null);

    /// <summary>The profile's pop-ups, each placed when it is first needed.</summary>
    sealed class Popups(ThumbnailLoader loader)
    {
        /// <summary>
        /// The ??= keeps the placed popup in the property's backing field, so later reads return
        /// the same instance and Init runs on it again. The loader goes only to the two popups
        /// whose Place takes one.
        /// </summary>
        public FriendProfileApplicateInputConfirmPopupControl ApplicateInput => field ??= FriendProfileApplicateInputConfirmPopupControl.Place(loader);
        public FriendProfileApplicateFinishPopupControl ApplicateFinish => field ??= FriendProfileApplicateFinishPopupControl.Place(loader);
        public FriendProfileBlacklistConfirmControl BlacklistConfirm => field ??= FriendProfileBlacklistConfirmControl.Place();
        public FriendProfileBlacklistFinishControl BlacklistFinish => field ??= FriendProfileBlacklistFinishControl.Place();
        public FriendProfileReleaseConfirmControl ReleaseConfirm => field ??= FriendProfileReleaseConfirmControl.Place();
        public FriendProfileReleaseFinishControl ReleaseFinish => field ??= FriendProfileReleaseFinishControl.Place();
        public FriendProfileCautionControl Caution => field ??= FriendProfileCautionControl.Place();
        public FriendProfileErrorWindowControl ErrorWindow => field ??= FriendProfileErrorWindowControl.Place();
        public FriendProfilePartnerDitailsControl PartnerDitails => field ??= FriendProfilePartnerDitailsControl.Place();
        public FriendProfileBlacklistErrorControl BlacklistError => field ??= FriendProfileBlacklistErrorControl.Place();
        public SimpleErrorModal ErrorModal => field ??= SimpleErrorModal.Place();
        public ShowBlacklistUserErrorModal BlacklistUser => field ??= ShowBlacklistUserErrorModal.Place();
    }
}
