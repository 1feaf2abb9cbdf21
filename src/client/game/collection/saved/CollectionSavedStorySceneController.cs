/*
 * Runs the saved-story screen: it loads master and user data, builds the story and card lists
 * once, and shows them by tab, filter and character. Each change of choice updates a field and
 * starts BuildList, which reads all three. A tap on a story records it in the _read fields, then
 * PlayStory hides the screen, FinishReading reports the ticket and ShowComplete opens the
 * completion page. When the screen is enabled again, OnEnable rebuilds the list.
 */
using App.Common.CharaPickerDialog.Controller;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Collection;

/// <summary>The special stories the player has opened, by tab, filter and character, each replayed at no cost.</summary>
public sealed partial class CollectionSavedStorySceneController : Component
{
    public const string SceneName = "CollectionSavedStoryScene";

    /// <summary>
    /// Rows of these types are dropped before either story master is built, so they reach neither
    /// the lists nor the character picker.
    /// </summary>
    static readonly string[] Unlisted = [
        StorySpecial.Types.NML, StorySpecial.Types.MNGNML, StorySpecial.Types.MNGSPE,
        StorySpecial.Types.MNGEVT, StorySpecial.Types.MNGLIV,
    ];

    readonly CharaPickerDialogController _charaPickerDialogController = new();
    SavedStoryPageScrollViewController _savedStoryPageScrollViewController = null!;
    ExclusiveButtonGroup _savedStoryTypeGroup = null!;
    ExclusiveButtonGroup _savedStoryFilterGroup = null!;
    Node _filterRow = null!;
    CommonButton _buttonChara = null!;
    List<SavedStoryData> _savedStories = [];
    List<SavedStoryCardData> _savedStoriesCard = [];
    CharaMst _charaMaster = null!;
    /// <summary>
    /// Null means no character filter, and the button then shows the "all" label.
    /// </summary>
    string? _selectCharaCode;
    long _serverTime;
    int _type;
    int _filterIndex;
    /// <summary>
    /// The filter last chosen by the player, kept apart because the tabs other than main overwrite
    /// _filterIndex.
    /// </summary>
    int _bkupFilterIndex;
    bool _isCreateList;
    /// <summary>
    /// At most one of these two is set: each tap handler fills its own and clears the other, and
    /// ShowComplete tells a card story by _readStory being null.
    /// </summary>
    SavedStoryData? _readStory;
    SavedStoryCardData? _readStoryCard;
    string _readTicketCd = "";
    /// <summary>
    /// Set just before a completion page takes over, so that OnEnable rebuilds only on the way back
    /// and not when the screen is first enabled.
    /// </summary>
    bool _rebuildsWhenShown;

    readonly ApiRequest _apiRequest = new()
    {
        MasterActions = [Master.Chara, Master.Card, Master.StorySpecial],
        UserActions = [User.StoryListspecial, User.CardList],
    };

    readonly GenericResourceLoader _resourceLoader = new(Package.PackageTextureCard);

    /// <summary>
    /// The index picks the tab to open and the character code presets the filter; OnStartRoutine
    /// reads both back from the scene argument.
    /// </summary>
    public static void ChangeScene(Action? cb = null, string? charaCd = null, int index = 0) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(cb, charaCd, index));

    public void OnSelectCharaButton() => _charaPickerDialogController.ShowDialog(ChangeCharacter, -1);

    public void ChangeCharacter(string charaCode)
    {
        // The picker's empty code stands for everyone and is stored as null, the form that the
        // list and the button label expect.
        _selectCharaCode = charaCode == "" ? null : charaCode;
        ShowCharacter();
        StartRoutine(BuildList());
    }

    public void ChangeSavedStoryType(CommonButton button, int index)
    {
        _type = index;
        _filterRow.SetActive(index == SavedStoryPageScrollViewController.TYPE_MAIN);
        // Only the main tab has a filter row; the others show unlocked stories. With filter 0
        // chosen on the main tab, a visit to the card tab sets FILTER_UNLOCK, and coming back
        // restores 0 from _bkupFilterIndex.
        _filterIndex = index == SavedStoryPageScrollViewController.TYPE_MAIN
            ? _bkupFilterIndex
            : SavedStoryPageScrollViewController.FILTER_UNLOCK;
        StartRoutine(BuildList());
    }

    public void ChangeSavedStoryFilter(CommonButton button, int index)
    {
        // Both fields are set, so the choice survives a visit to another tab.
        _filterIndex = _bkupFilterIndex = index;
        StartRoutine(BuildList());
    }

    /// <summary>Marks the story read in the list at once, whatever the server says later.</summary>
    public void OnReadStoryButton(SavedStoryData story)
    {
        (_readStory, _readStoryCard, _readTicketCd) = (story, null, story.StoryMaster.TicketCd);
        story.ReadFlag = true;
        StartRoutine(PlayStory());
    }

    public void OnReadCardStoryButton(SavedStoryCardData card, int index)
    {
        // An index out of range and a story missing from the master both give null here, and the
        // tap then changes nothing.
        if (card.StorySpecialMasters.ElementAtOrDefault(index) is not { } story)
            return;
        (_readStory, _readStoryCard, _readTicketCd) = (null, card, story.TicketCd);
        // The list holds this same object, so the next rebuild shows the story as read without
        // asking the server.
        card.ReadFlags[index] = SavedStoryCardData.ReadType.READ;
        StartRoutine(PlayStory());
    }

    /// <summary>Plays the story over this screen, which waits out of sight.</summary>
    public IEnumerator PlayStory()
    {
        // Input is turned off before the fade so that no second story can be started during it;
        // ShowComplete turns it on again.
        UIManager.Instance.InputNG();
        yield return UIManager.Instance.FadeOutAndWait();
        Node.SetActive(false);
        Templates.Create<SavedStoryPlayerController>(SavedStoryPlayerController.TemplatePath)
            .Play(_readTicketCd, Node, GoToFinishReading);
    }

    public void GoToFinishReading() => StartRoutine(FinishReading());

    /// <summary>Replaying costs nothing: the server only hears that the story was read again.</summary>
    public IEnumerator FinishReading()
    {
        // The ticket was copied into _readTicketCd at the tap, so this works alike for card
        // stories and the others.
        var batch = new ApiBatch(User.StoryReadspecial, new() { ["ticket_cd"] = _readTicketCd });
        yield return batch;
        if (batch.IsSucceeded) ShowComplete();
    }

    /// <summary>Opens the page for the kind of story replayed; it shows the list again when the player leaves it.</summary>
    public void ShowComplete()
    {
        // Card stories share one page; the others are matched by the master's type, and a type not
        // named here gets the extra page.
        var template = _readStory == null ? CardSavedStoryCompleteController.TemplatePath : _readStory.StoryMaster.Type switch
        {
            StorySpecial.Types.PRL => PrologueSavedStoryCompleteController.TemplatePath,
            StorySpecial.Types.HIS => PovSavedStoryCompleteController.TemplatePath,
            StorySpecial.Types.PRM => PremiumSavedStoryCompleteController.TemplatePath,
            StorySpecial.Types.EVT => EventSavedStoryCompleteController.TemplatePath,
            StorySpecial.Types.SPE => SpecialSavedStoryCompleteController.TemplatePath,
            _ => ExtraSavedStoryCompleteController.TemplatePath,
        };
        var controller = Templates.Create<SavedStoryCompleteController>(template);
        // The ticket and the node to return to are handed over before this screen is hidden.
        controller.TicketCode = _readTicketCd;
        controller.SetBackScene(Node);
        _rebuildsWhenShown = true;
        UIManager.Instance.InputOK();
        Node.SetActive(false);
    }

    /// <summary>Back from a completion page, the list shows the replayed story's new read mark.</summary>
    protected override void OnEnable()
    {
        // The flag is cleared before the rebuild starts, so one return causes one rebuild.
        if (!_rebuildsWhenShown) return;
        _rebuildsWhenShown = false;
        StartRoutine(BuildList());
    }

    protected override void OnCreate()
    {
        Node.Attach(_apiRequest);
        Node.Attach(_resourceLoader);
    }

    protected override IEnumerator OnStartRoutine()
    {
        var param = AppSceneManager.Instance.GetArgument() as SceneParam;
        // Keeps the tab within the three that exist: no argument gives 0, -1 gives 0 and 5 gives
        // 2.
        _type = Math.Clamp(param?.index ?? 0, 0, 2);
        yield return _apiRequest.Request();
        yield return _resourceLoader.Request();
        yield return Wait.Until(() => _apiRequest.IsCompleted && _resourceLoader.IsCompleted);
        _serverTime = _apiRequest.Timestamp;
        var user = new StoryListSpecial(_apiRequest.GetObject(User.StoryListspecial));
        var cards = new CardList(_apiRequest.GetObject(User.CardList));
        _charaMaster = new CharaMst(_apiRequest.GetData(Master.Chara));
        // Both story masters and the picker's characters come from these rows, so a story outside
        // its period disappears from all of them together. A card still lists such a story, but
        // with a null master.
        var retained = _apiRequest.GetData(Master.StorySpecial)
            .Where(row => !Unlisted.Contains(row.GetAsString("type")))
            .Where(row => OfferWindow.Contains(_serverTime, row.GetAsLong("started_at"), row.GetAsLong("ended_at")))
            .ToList();
        var cardMaster = new StorySpecial(retained.Where(row => row.GetAsString("type") == StorySpecial.Types.CARD));
        var mainMaster = new StorySpecial(retained.Where(row => row.GetAsString("type") != StorySpecial.Types.CARD));
        // Stories are listed in the reverse of the master's order. Create returns null for a type
        // without a tab, and OfType drops those.
        _savedStories = [.. mainMaster.Stories.Reverse().Select(row => SavedStoryData.Create(row, user)).OfType<SavedStoryData>()];

        foreach (var card in new CardMst(_apiRequest).Cards.Where(card => card.CardStoryList.Count > 0))
        {
            var data = new SavedStoryCardData(card, user, cards, cardMaster);
            // Thumbnails are fetched one after another, and only for cards the player has. Other
            // cards are still added to the list, with no texture.
            if (data.ShowFlag)
            {
                yield return _resourceLoader.With<PackageTextureCard>(package =>
                    package.LoadThumbnail((Texture texture) => data.TextureThumbnail = texture, card.CardCd, this));
            }
            _savedStoriesCard.Add(data);
        }

        // A link may name someone the master no longer has: the filter still holds, so nothing of his is listed.
        _selectCharaCode = param?.charaCd is { Length: > 0 } code ? code : null;
        // The last list limits the picker to characters with a story on offer. The prologue code
        // is turned into the common one, so after Distinct the two make a single entry.
        _charaPickerDialogController.Init(
            _apiRequest.GetData(Master.Chara),
            [CharaPickerDialogController.MainCharaType],
            [CharaPickerDialogController.CommonCharaCd],
            [
                .. retained.Select(row => row.GetAsString("chara_cd") is var code && code == CharaPickerDialogController.PrologueCharaCd
                    ? CharaPickerDialogController.CommonCharaCd
                    : code).Distinct(),
            ]);
        _charaPickerDialogController.SelectCharaCd = _selectCharaCode ?? "";
        _savedStoryTypeGroup.OnClickAction = ChangeSavedStoryType;
        _savedStoryTypeGroup.SetSelect(_type, false);
        _savedStoryFilterGroup.OnClickAction = ChangeSavedStoryFilter;
        _savedStoryFilterGroup.SetSelect(_filterIndex, false);
        // The list needs its data before the selection below, because ChangeSavedStoryType starts
        // a build from it.
        _savedStoryPageScrollViewController.Init(_savedStories, _savedStoriesCard);
        _savedStoryTypeGroup.SetSelect(_type, true);
        ShowCharacter();

        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "TITLE_COLLECTION_SAVED_STORY".Localize());
        UIManager.Reveal();
        MusicManager.Instance.PlaySound(BgmSoundCd.CollectionSavedStory);
    }

    /// <summary>
    /// Rebuilds the page from the current tab, filter and character. A call made while a build is
    /// running ends at once and is not queued. Input stays off during the build, and the finally
    /// block turns it on again and clears the flag even if Show throws.
    /// </summary>
    IEnumerator BuildList()
    {
        if (_isCreateList) yield break;
        _isCreateList = true;
        UIManager.Instance.InputNG();
        try
        {
            yield return _savedStoryPageScrollViewController.Show(_type, _filterIndex, _selectCharaCode);
        }
        finally
        {
            UIManager.Instance.InputOK();
            _isCreateList = false;
        }
    }

    void ShowCharacter()
    {
        // A code that the master does not know is shown as it is, so the button still tells that a
        // filter is set.
        var name = _selectCharaCode is { } code ? _charaMaster.GetByCharaCd(code)?.CharaFullName ?? code : "FILTER_ALL".Localize();
        _buttonChara.ButtonText.Text = $"{"COLLECTION_SELECT_CHARA".Localize()}／{name}";
    }

    public sealed record SceneParam(Action? cb, string? charaCd, int index);
}
