/*
 * Runs the player's own profile screen, from loading to editing. OnStartRoutine calls Initialize,
 * which waits for the room, the card package and the server data, builds _profile and fills the
 * labels, and then InitDisplay, which sets up tabs, header and room and fades in. If the friend
 * status fails, _profile stays null and the second step is skipped. The editors report through
 * reactive properties, whose subscribers write to _profile and the labels. Most buttons answer a
 * single click, and a handler that stays on the screen has to arm its button again.
 */
using System.Globalization;
using App.Common.ResourceDataRequest.Package.Texture;
using App.Friend.FriendHistory;
using App.FriendProfile.Models;
using App.MyProfile.Models;
using App.TakeOver.Controllers;
using R3;
using static App.Common.ApiRequest;

namespace App.MyProfile;

/// <summary>
/// The player's own profile over her avatar: her name, introduction and birthday to edit, her ID to copy, her account's
/// take-over, her standing and her main deck.
/// </summary>
public sealed partial class MyProfileControl : Component
{
    const string SceneName = "MyProfileScene";

    /// <summary>
    /// True while the page is shown over the room. The eye button flips it, and
    /// AvatarDisplayFullOnOff follows as its subscriber.
    /// </summary>
    readonly ReactiveProperty<bool> _isAvatarInfoDisp = new(true);
    /// <summary>
    /// Loaded once in Initialize, then used for the slot thumbnails and again for the large picture
    /// in ProfileCardModal.
    /// </summary>
    readonly PackageTextureCard _packageCard = new();
    readonly ApiRequest _apiRequest = new()
    {
        MasterActions = [Master.Card],
        UserActions = [User.UserStatus, User.DeckGet, User.TakeoverReserve],
        RequestOnStart = true,
    };

    Node _selfIntroTabView = null!;
    Node _takeOverTabView = null!;
    Node _statusTabView = null!;
    TabContainerController _tabGroup = null!;
    CommonText _selfIntroText = null!;
    CommonText _birthdayText = null!;
    CommonButton _selfIntroButton = null!;
    CommonButton _birthdayButton = null!;
    CommonText _takeOverText = null!;
    Node _registeredTakeOverWindow = null!;
    Node _unregisteredTakeOverWindow = null!;
    CommonButton _takeOverButton = null!;
    CommonText _idCopyText = null!;
    CommonButton _idCopyButton = null!;
    CommonText _friendCountText = null!;
    CommonButton _friendCountButton = null!;
    CommonText _magicStoneText = null!;
    CommonText _moneyStatusText = null!;
    CommonText _charmStatusText = null!;
    CommonText _friendshipStatusText = null!;
    CommonText _totaldaysText = null!;
    CommonButton _nameEditButton = null!;
    CommonText _playerNameText = null!;
    Node[] _rankinImageList = [];
    Image[] _partnerImages = [];
    CommonButton[] _partnerButtons = [];
    CommonText[] _emptySlotLabels = [];
    MyProfileAvatarControl _myProfileAvatarControl = null!;
    Node _popupParent = null!;
    Node _topPage = null!;
    CommonButton _avatarAllDispButton = null!;

    int _tabViewType;
    /// <summary>
    /// Null until Initialize has all replies. The editors read it without a check, which holds
    /// because their buttons are wired after it is set.
    /// </summary>
    Profile? _profile;

    /// <summary>The last month that the birthday editor reported; 0 before any.</summary>
    public int _month { get; private set; }

    /// <summary>The last day that the birthday editor reported; 0 before any.</summary>
    public int _day { get; private set; }

    [Entry(SceneName)]
    public static void ChangeScene(Action? cb) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb, null));

    /// <summary>From a ranking: not recorded in the history, and back runs the ranking's action.</summary>
    public static void ChangeSceneFromRanking(Action backButtonPressAction) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(null, backButtonPressAction), isAddScene: false);

    /// <summary>
    /// Follows the tab group's Index. Pages are numbered 0 introduction, 1 take-over, 2 status, in
    /// the order of the titles in InitDisplay.
    /// </summary>
    public void ChangeTabView(int index)
    {
        _tabViewType = index;
        foreach (var (i, tab) in _tabGroup.GetTabs().Index()) tab.IsSelected = i == index;
        _selfIntroTabView.SetActive(index == 0);
        _takeOverTabView.SetActive(index == 1);
        _statusTabView.SetActive(index == 2);
    }

    /// <summary>
    /// False hides page, header and footer and shows the whole room; true brings them back with the
    /// close-up.
    /// </summary>
    public void AvatarDisplayFullOnOff(bool isActive)
    {
        _topPage.SetActive(isActive);
        _myProfileAvatarControl.FrameRoom(isActive);
        UIManager.Instance.Header?.SetActive(isActive);
        UIManager.Instance.Footer?.SetActive(isActive);
    }

    public void NicknameTop()
    {
        var editor = new NicknameFunction();
        // Must come before the Subscribe below, which passes on the current value at once;
        // otherwise the editor's initial value would replace the player's name.
        editor._nickName.Value = _profile!.Nickname;
        editor.NicknameTop(_popupParent);
        editor._nickName.Subscribe(NickNameChange).AddTo(this);
        // The click that led here used up the button's only subscription, so it is armed again for
        // the next edit.
        OneShot(_nameEditButton, NicknameTop);
    }

    /// <summary>
    /// Profile and label change together, so the next time the editor opens it starts from the
    /// latest name.
    /// </summary>
    public void NickNameChange(string value) => (_profile!.Nickname, _playerNameText.Text) = (value, value);

    public void SelfIntroductionTop()
    {
        var editor = new SelfIntroFunction();
        // Set before subscribing for the same reason as the nickname: the first value sent is then
        // the present introduction.
        editor._selfIntroText.Value = _profile!.Introduction;
        editor.SelfIntroTop(_popupParent);
        editor._selfIntroText.Subscribe(SelfIntroChange).AddTo(this);
        OneShot(_selfIntroButton, SelfIntroductionTop);
    }

    public void SelfIntroChange(string value) => (_profile!.Introduction, _selfIntroText.Text) = (value, value);

    /// <summary>
    /// Unlike the other two editors, this one gets the label itself to write to, and its button is
    /// armed again only when the editor reports its exit.
    /// </summary>
    public void BirthDayTop()
    {
        var editor = new BirthDayFunction();
        editor.BirthDayTop(_popupParent, _birthdayText);
        // Zero means nothing chosen yet, so the value sent on subscribing does not overwrite
        // _month; the day works alike.
        editor._month.Where(month => month != 0).Subscribe(month => _month = month).AddTo(this);
        editor._day.Where(day => day != 0).Subscribe(day => _day = day).AddTo(this);
        // The first mode other than 0 ends the edit, and Take(1) keeps DoBirthDayAction from
        // running twice for one editor.
        editor._isExitNumber.Where(mode => mode != 0).Take(1).Subscribe(DoBirthDayAction).AddTo(this);
        _avatarAllDispButton.Node.SetActive(false);
    }

    /// <summary>
    /// Mode 1 takes the birthday button away; after another mode it stays and can open the editor
    /// again. The eye button, hidden while editing, returns either way.
    /// </summary>
    public void DoBirthDayAction(int mode)
    {
        if (mode == 1) _birthdayButton.Node.SetActive(false);
        OneShot(_birthdayButton, BirthDayTop);
        _avatarAllDispButton.Node.SetActive(true);
    }

    public void CopyIDOpen()
    {
        // Takes the text of the label, so what is copied is what the player sees.
        Host.Current.Clipboard = _idCopyText.Text;
        var window = ProfileWindow.Open(_popupParent, () =>
            Templates.Build(FriendSearchIdCopyWindowControl.TemplatePath)!.GetInChildren<FriendSearchIdCopyWindowControl>(includeInactive: true)!);
        // The property starts false, so the filter skips that first value and waits for the OK
        // button.
        window._isExit.Where(exit => exit).Take(1).Subscribe(_ => window.CloseAndDestroy()).AddTo(window);
        OneShot(_idCopyButton, CopyIDOpen);
    }

    /// <summary>A card whose picture is missing still shows, without it.</summary>
    public void OpenPartnerDetailWindow(Card card)
    {
        // Input stops before the picture is fetched, so a second tap cannot place another dialog.
        UIManager.Instance.InputNG();
        StartRoutine(OpeningCard(card));
    }

    /// <summary>
    /// The request is not sent by hand: it has RequestOnStart set and is attached here, and
    /// Initialize waits for its IsCompleted.
    /// </summary>
    protected override void OnCreate() => Node.Attach(_apiRequest);

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        yield return Initialize();
        // A missing profile means Initialize gave up, so there is nothing to display and no
        // fade-in follows.
        if (_profile == null) yield break;
        yield return InitDisplay();
    }

    IEnumerator Initialize()
    {
        yield return _myProfileAvatarControl.InitializeAvatar();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([_packageCard]);
        yield return Wait.Until(() => _apiRequest.IsCompleted);
        var (status, deck, takeover) = (_apiRequest.GetObject(User.UserStatus), _apiRequest.GetObject(User.DeckGet), _apiRequest.GetObject(User.TakeoverReserve));
        var friendStatus = new ApiBatch(User.FriendStatus, new JsonDict { ["user_status_type"] = 0 });
        yield return friendStatus.Send();
        // Leaves before _profile is assigned, which is how OnStartRoutine learns of the failure.
        if (!friendStatus.IsSucceeded) yield break;

        var profile = _profile = new Profile(status, friendStatus.GetObject(User.FriendStatus), deck, takeover, _apiRequest.GetData(Master.Card),
            UnixTime.FromUnixTime(UnixTime.Now()));
        _selfIntroText.Text = profile.Introduction;
        // Label and button follow the same test: the button is offered only while the default
        // label stands in for a birthday.
        _birthdayText.Text = profile.BirthDay == "" ? "DEFAULT_BIRTHDAY_LABEL".Localize() : profile.ToBirthdayLocale();
        _birthdayButton.Node.SetActive(profile.BirthDay == "");
        _takeOverText.Text = profile.TakeOverID;
        _registeredTakeOverWindow.SetActive(profile.TakeOverSetting);
        _unregisteredTakeOverWindow.SetActive(!profile.TakeOverSetting);
        _idCopyText.Text = profile.FriendSearchCode;
        _friendCountText.Text = $"{profile.FriendCount}{"MYPROFILE_FRIEND_MAX".Localize()}";
        _playerNameText.Text = profile.Nickname;
        _magicStoneText.Text = "NUM_KEY_WITH_UNIT".Localize(profile.Point);
        _moneyStatusText.Text = "NUM_GOLD_WITH_UNIT".Localize(profile.Gold);
        _charmStatusText.Text = "NUM_WITH_COMMA".Localize(profile.AvatarPoint);
        _friendshipStatusText.Text = "NUM_WITH_COMMA".Localize(profile.MinigamePoint);
        _totaldaysText.Text = "MYPROFILE_DAY_COUNT".Localize($"{profile.TodayDayCount}");

        for (var i = 0; i < _partnerButtons.Length; i++)
        {
            // With two cards in the deck, i = 2 and 3 give null and are skipped, so those slots
            // keep their label and stay silent. An empty card is treated the same.
            if (profile.DeckCards.ElementAtOrDefault(i) is not { } card || card.IsEmpty()) continue;
            _partnerImages[i].Node.SetActive(true);
            _emptySlotLabels[i].Node.SetActive(false);
            // The pictures load one after another, and a slot can be opened only once its own load
            // has ended.
            yield return _packageCard.LoadSprite(_partnerImages[i], $"/thumbnail/{card.Code}.png", this, 100);
            _partnerButtons[i].IsPlaySound = true;
            // An ordinary handler, not a one-shot, so a card can be opened repeatedly. The
            // variable belongs to one pass of the loop, so each slot keeps its own card.
            _partnerButtons[i].Clicked += () => OpenPartnerDetailWindow(card);
        }
        // Ranks count from 1 and badges from 0: rank 1 shows badge 0. Without a rank all badges
        // are left as built.
        if (profile.IsRankIn) _rankinImageList[profile.GetHighestRank - 1].SetActive(true);

        OneShot(_selfIntroButton, SelfIntroductionTop);
        OneShot(_birthdayButton, BirthDayTop);
        // Not armed again, since this press leaves the screen; the friend count button works the
        // same way.
        OneShot(_takeOverButton, () => TakeOverSettingControl.ChangeScene(null));
        OneShot(_idCopyButton, CopyIDOpen);
        OneShot(_friendCountButton, FriendHistorySceneController.ChangeScene);
        OneShot(_nameEditButton, NicknameTop);
        MusicManager.Instance.PlaySound("1025", restart: false);
    }

    IEnumerator InitDisplay()
    {
        _tabGroup.Init(3, _tabViewType, 0, TabPositionType.Full,
            ["MYPROFILE_TAB_INTRODUCTION".Localize(), "MYPROFILE_TAB_TAKEOVER".Localize(), "MYPROFILE_TAB_STATUS".Localize()]);
        // Subscribing sends the current index at once, so the starting page is set here without a
        // separate call.
        _tabGroup.Index.Subscribe(ChangeTabView).AddTo(this);
        // Null when the scene came without a back action; the header then keeps its own.
        var back = (AppSceneManager.Instance.GetArgument() as SceneParam)?.BackButtonPressAction;
        yield return _myProfileAvatarControl.loadAvatar();
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(back != null, true, "MYPROFILE_TITLE".Localize(), () =>
        {
            if (back != null) UIManager.Instance.Header!.onClickBack = back;
        });
        UIManager.Instance.FadeIn(UIManager.Instance.InputOK);
        // Has to follow loadAvatar and CreateHeaderFooter: the first value arrives at once, and
        // without an avatar FrameRoom would show the whole room instead of the close-up.
        _isAvatarInfoDisp.Subscribe(AvatarDisplayFullOnOff).AddTo(this);
        // A click within 20 ms of an accepted one is dropped, so a doubled press does not flip the
        // view straight back. Of clicks at 0, 10 and 30 ms, the first and last count.
        _avatarAllDispButton.Clicks.ThrottleFirst(TimeSpan.FromMilliseconds(20))
            .Subscribe(_ => _isAvatarInfoDisp.Value = !_isAvatarInfoDisp.Value).AddTo(this);
    }

    /// <summary>
    /// Shows the dialog only after Init has ended, so it does not open with the picture still
    /// loading.
    /// </summary>
    IEnumerator OpeningCard(Card card)
    {
        var modal = ProfileCardModal.Place();
        yield return modal.Init(card, this, _packageCard);
        modal.Show();
    }

    /// <summary>
    /// Take(1) ends the subscription after one click, so a quick second press cannot open a second
    /// editor. Whoever wants another click must call this again.
    /// </summary>
    void OneShot(CommonButton button, Action action) => button.Clicks.Take(1).Subscribe(_ => action()).AddTo(this);

    public sealed record SceneParam(Action? cb, Action? BackButtonPressAction);
}

/// <summary>One card of the player's deck, large. Closing it lets it go.</summary>
public sealed class ProfileCardModal : Modal
{
    Image _image = null!;
    CommonText _name = null!;
    CommonText _parameter = null!;

    /// <summary>
    /// Makes a new dialog per call, which fits its being destroyed on closing; a kept reference
    /// could not be shown again.
    /// </summary>
    public static ProfileCardModal Place()
    {
        var modal = Kit.Dialog<ProfileCardModal>("FRIEND_CARD_TITLE", modal => CardDialogLayout.Body(modal, out modal._image, out modal._name, out modal._parameter))
            .Set(modal => modal.IsAutoCloseWithDestroyEnable = true);
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    /// <summary>Ends whether or not the picture is there.</summary>
    public IEnumerator Init(Card card, Component context, PackageTextureCard cards)
    {
        yield return context.StartRoutine(cards.LoadSprite(_image, $"/long/{card.Code}.png", context, 100));
        _name.Text = card.Name;
        _parameter.Text = card.Parameter.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>Says that the ID has been copied.</summary>
public sealed class FriendSearchIdCopyWindowControl : ProfileWindow
{
    public const string TemplatePath = "MyProfile/Prefabs/FriendSearchIdCopy/FriendSearchIdCopyWindow";

    /// <summary>
    /// Set by the OK button; the window does not close itself but leaves that to the subscriber in
    /// CopyIDOpen.
    /// </summary>
    public ReactiveProperty<bool> _isExit { get; } = new(false);

    [Template(TemplatePath)]
    static Node Template() => Build<FriendSearchIdCopyWindowControl>("FRIEND_COPYEND_TITLE", window => Kit.Column(
        Kit.Message("FRIEND_COPYEND_ANNOUNCE"),
        Kit.Button("OK", ButtonLook.Normal, () => window._isExit.Value = true))).Node;
}
