using App.Common.CharaPickerDialog.Controller;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Collection;

/// <summary>The special stories the player has opened, by tab, filter and character, each replayed at no cost.</summary>
public sealed partial class CollectionSavedStorySceneController : Component
{
    public const string SceneName = "CollectionSavedStoryScene";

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
    string? _selectCharaCode;
    long _serverTime;
    int _type;
    int _filterIndex;
    int _bkupFilterIndex;
    bool _isCreateList;

    readonly ApiRequest _apiRequest = new()
    {
        MasterActions = [Master.Chara, Master.Card, Master.StorySpecial],
        UserActions = [User.StoryListspecial, User.CardList],
    };

    readonly GenericResourceLoader _resourceLoader = new(Package.PackageTextureCard);

    public static void ChangeScene(Action? cb = null, string? charaCd = null, int index = 0) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(cb, charaCd, index));

    public void OnSelectCharaButton() => _charaPickerDialogController.ShowDialog(ChangeCharacter, -1);

    public void ChangeCharacter(string charaCode)
    {
        _selectCharaCode = charaCode == "" ? null : charaCode;
        ShowCharacter();
        StartRoutine(BuildList());
    }

    public void ChangeSavedStoryType(CommonButton button, int index)
    {
        _type = index;
        _filterRow.SetActive(index == SavedStoryPageScrollViewController.TYPE_MAIN);
        _filterIndex = index == SavedStoryPageScrollViewController.TYPE_MAIN
            ? _bkupFilterIndex
            : SavedStoryPageScrollViewController.FILTER_UNLOCK;
        StartRoutine(BuildList());
    }

    public void ChangeSavedStoryFilter(CommonButton button, int index)
    {
        _filterIndex = _bkupFilterIndex = index;
        StartRoutine(BuildList());
    }

    public void OnReadStoryButton(SavedStoryData story) => Replay(story.StoryMaster, () => story.ReadFlag = true);

    public void OnReadCardStoryButton(SavedStoryCardData card, int index)
    {
        if (card.StorySpecialMasters.ElementAtOrDefault(index) is { } story)
            Replay(story, () => card.ReadFlags[index] = SavedStoryCardData.ReadType.READ);
    }

    protected override void OnCreate()
    {
        Node.Attach(_apiRequest);
        Node.Attach(_resourceLoader);
    }

    protected override IEnumerator OnStartRoutine()
    {
        var param = AppSceneManager.Instance.GetArgument() as SceneParam;
        _type = Math.Clamp(param?.index ?? 0, 0, 2);
        yield return _apiRequest.Request();
        yield return _resourceLoader.Request();
        yield return Wait.Until(() => _apiRequest.IsCompleted && _resourceLoader.IsCompleted);
        _serverTime = _apiRequest.Timestamp;
        var user = new StoryListSpecial(_apiRequest.GetObject(User.StoryListspecial));
        var cards = new CardList(_apiRequest.GetObject(User.CardList));
        _charaMaster = new CharaMst(_apiRequest.GetData(Master.Chara));
        var retained = _apiRequest.GetData(Master.StorySpecial)
            .Where(row => !Unlisted.Contains(row.GetAsString("type")))
            .Where(row => OfferWindow.Contains(_serverTime, row.GetAsLong("started_at"), row.GetAsLong("ended_at")))
            .ToList();
        var cardMaster = new StorySpecial(retained.Where(row => row.GetAsString("type") == StorySpecial.Types.CARD));
        var mainMaster = new StorySpecial(retained.Where(row => row.GetAsString("type") != StorySpecial.Types.CARD));
        _savedStories = [.. mainMaster.Stories.Reverse().Select(row => SavedStoryData.Create(row, user)).OfType<SavedStoryData>()];

        foreach (var card in new CardMst(_apiRequest).Cards.Where(card => card.CardStoryList.Count > 0))
        {
            var data = new SavedStoryCardData(card, user, cards, cardMaster);
            if (data.ShowFlag)
            {
                yield return _resourceLoader.With<PackageTextureCard>(package =>
                    package.LoadThumbnail((Texture texture) => data.TextureThumbnail = texture, card.CardCd, this));
            }
            _savedStoriesCard.Add(data);
        }

        // A link may name someone the master no longer has: then every story is shown.
        _selectCharaCode = param?.charaCd is { Length: > 0 } code && _charaMaster.GetByCharaCd(code) != null ? code : null;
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
        _savedStoryPageScrollViewController.Init(_savedStories, _savedStoriesCard);
        _savedStoryTypeGroup.SetSelect(_type, true);
        ShowCharacter();

        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "TITLE_COLLECTION_SAVED_STORY".Localize());
        UIManager.Reveal();
        MusicManager.Instance.PlaySound(BgmSoundCd.CollectionSavedStory);
    }

    IEnumerator BuildList()
    {
        if (_isCreateList) yield break;
        _isCreateList = true;
        try
        {
            yield return _savedStoryPageScrollViewController.Show(_type, _filterIndex, _selectCharaCode);
        }
        finally
        {
            _isCreateList = false;
        }
    }

    void ShowCharacter()
    {
        var name = _selectCharaCode is { } code ? _charaMaster.GetByCharaCd(code)?.CharaName ?? code : "FILTER_ALL".Localize();
        _buttonChara.ButtonText.Text = $"{"COLLECTION_SELECT_CHARA".Localize()}／{name}";
    }

    /// <summary>Plays the story over this screen, which waits out of sight and then shows the list as it was left.</summary>
    void Replay(StorySpecial.Story story, Action markRead) => UIManager.Instance.FadeOut(() =>
    {
        Node.SetActive(false);
        Templates.Create<SavedStoryPlayerController>(SavedStoryPlayerController.TemplatePath)
            .Play(story.TicketCd, wasRead =>
            {
                Node.SetActive(true);
                StartRoutine(Return(wasRead ? story.TicketCd : null, markRead));
            });
    });

    IEnumerator Return(string? readTicketCd, Action markRead)
    {
        UIManager.Instance.InputNG();
        if (readTicketCd != null)
        {
            var batch = new ApiBatch(User.StoryReadspecial, new() { ["ticket_cd"] = readTicketCd });
            yield return batch;
            if (batch.IsSucceeded) markRead();
        }
        yield return BuildList();
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "TITLE_COLLECTION_SAVED_STORY".Localize());
        MusicManager.Instance.PlaySound(BgmSoundCd.CollectionSavedStory);
        UIManager.Reveal();
    }

    public sealed record SceneParam(Action? cb, string? charaCd, int index);
}
