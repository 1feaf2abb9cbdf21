/*
 * Loads the player's letters together with the letter and character masters, joins them, and lets
 * the player narrow them by kind, read state and character. OnStartRoutine does the loading and
 * hands the joined letters to the page view once. After that each choice only updates its own
 * field and starts BuildList, which passes all three current choices to the view, so changing one
 * keeps the others. The fields for the controls are filled by the layout before any of this runs.
 */
using App.Common.CharaPickerDialog.Controller;
using App.CollectionScene;
using static App.Common.ApiRequest;

namespace App.Collection;

/// <summary>The letters the partners have sent, newest first, by kind, read state and character.</summary>
public sealed partial class CollectionLetterSceneController : Component
{
    public const string SceneName = "CollectionLetterScene";

    readonly CharaPickerDialogController _charaPickerDialogController = new();
    LetterPageScrollViewController _letterPageScrollViewController = null!;
    ExclusiveButtonGroup _letterTypeGroup = null!;
    ExclusiveButtonGroup _letterFilterGroup = null!;
    CommonButton _buttonChara = null!;
    CharaMst _charaMaster = null!;
    List<LetterData> _letters = [];
    /// <summary>
    /// Null stands for all characters; an empty string is turned into null before it gets here.
    /// </summary>
    string? _selectCharaCode;
    string _userNickName = "";
    long _serverTime;
    int _type;
    /// <summary>
    /// This and the kind above start at 0, which is also the choice shown as selected when the
    /// scene opens.
    /// </summary>
    int _filterIndex;

    readonly ApiRequest _apiRequest = new()
    {
        MasterActions = [Master.Chara, Master.Letter],
        UserActions = [User.UserStatusMin, User.LetterList],
    };

    [Entry("CollectionLetterScene")]
    public static void ChangeScene(Action? cb, string? charaCd) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(cb, charaCd));

    /// <summary>
    /// Uses the nickname loaded at the start, which is an empty string if the reply had no status
    /// data.
    /// </summary>
    public void OnReadLetterButton(LetterData letter) => ForemostCanvasController.Instance
        .InstantiateModal<ModalLetterController>(ModalLetterController.TemplatePath).Show(letter, _userNickName);

    public void OnSelectCharaButton() => _charaPickerDialogController.ShowDialog(ChangeCharacter, -1);

    /// <summary>
    /// Takes the picker's result. Null or empty clears the choice, and the caption then reads as
    /// all characters. The field must be set first, because both the caption and the list read it.
    /// </summary>
    public void ChangeCharacter(string? characode)
    {
        _selectCharaCode = string.IsNullOrEmpty(characode) ? null : characode;
        ShowCharacterView();
        StartRoutine(BuildList());
    }

    public void ChangeLetterType(CommonButton button, int index)
    {
        _type = index;
        StartRoutine(BuildList());
    }

    public void ChangeLetterFilter(CommonButton button, int index)
    {
        _filterIndex = index;
        StartRoutine(BuildList());
    }

    protected override void OnCreate() => Node.Attach(_apiRequest);

    /// <summary>
    /// Each letter received, joined with its row of the master's current window. One without such a row (past its end,
    /// or unknown) has no title or text to show, and is left out.
    /// </summary>
    public static IEnumerable<LetterData> Received(IEnumerable<JsonDict> received, IReadOnlyList<LetterMst.Letter> window, CharaMst charaMaster) =>
        from row in received
        let master = window.FirstOrDefault(letter => letter.LetterCd == row.GetAsString("letter_cd"))
        where master != null
        select new LetterData(row, master, charaMaster);

    /// <summary>
    /// Order matters here: the replies, the masters made from them, the joined letters, the picker
    /// and list, then the header, and the scene is revealed last, so the player does not see it
    /// half filled.
    /// </summary>
    protected override IEnumerator OnStartRoutine()
    {
        yield return _apiRequest.Request(userParameters: new() { [User.LetterList] = new() { ["letter_type"] = 0 } });
        yield return Wait.Until(() => _apiRequest.IsCompleted);
        _serverTime = _apiRequest.Timestamp;
        _userNickName = _apiRequest.GetData<JsonDict>(User.UserStatusMin)?.GetAsString("nickname") ?? "";
        _charaMaster = new CharaMst(_apiRequest.GetData(Master.Chara));
        var letterMaster = new LetterMst(_apiRequest.GetData(Master.Letter));
        // Judged by the reply's timestamp rather than the device's clock. This one list decides
        // both which received letters can be shown and which characters the picker enables.
        var onOffer = letterMaster.Letters.Where(letter => OfferWindow.Contains(_serverTime, letter.Start, letter.End)).ToList();

        _letters.AddRange(Received(_apiRequest.GetObject(User.LetterList).GetRows("letter_list", row => row), onOffer, _charaMaster));

        // The argument is null when the scene was opened without a SceneParam, hence the null
        // checks below.
        var param = AppSceneManager.Instance.GetArgument() as SceneParam;
        // Several letters can share a character, so the codes are made distinct. Characters are
        // enabled by the letters in the current window, whether or not the player has received one
        // from them.
        _charaPickerDialogController.Init(
            _apiRequest.GetData(Master.Chara),
            [CharaPickerDialogController.MainCharaType],
            enabledCharaCds: [.. onOffer.Select(letter => letter.CharaCd).Distinct()]);
        // A character given by the caller is set in both the picker and the field, so that the
        // dialog, the caption and the first list agree. Without one the scene starts with all
        // characters.
        if (!string.IsNullOrEmpty(param?.charaCd))
            _charaPickerDialogController.SelectCharaCd = _selectCharaCode = param.charaCd;

        // The view must hold the letters before BuildList asks it to show a selection of them.
        _letterPageScrollViewController.Init(_letters);
        StartRoutine(BuildList());
        _letterTypeGroup.SetSelect(_type, false);
        _letterFilterGroup.SetSelect(_filterIndex, false);
        // The handlers are attached after the initial choices are set, so setting those cannot
        // start BuildList a second time through them.
        _letterTypeGroup.OnClickAction = ChangeLetterType;
        _letterFilterGroup.OnClickAction = ChangeLetterFilter;
        ShowCharacterView();

        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "TITLE_COLLECTION_LETTER".Localize());
        UIManager.Instance.Header!.onClickBack = () => CollectionTopSceneController.ChangeScene(null);
        UIManager.Reveal();
        MusicManager.Instance.PlaySound(BgmSoundCd.CollectionLetter);
    }

    IEnumerator BuildList() => _letterPageScrollViewController.Show(_filterIndex, _type, _selectCharaCode);

    void ShowCharacterView()
    {
        // Falls back to the bare code when the master has no such character, and to the "all"
        // label when none is chosen.
        var name = _selectCharaCode is { } code ? _charaMaster.GetByCharaCd(code)?.CharaFullName ?? code : "FILTER_ALL".Localize();
        _buttonChara.ButtonText.Text = $"{"COLLECTION_SELECT_CHARA".Localize()}／{name}";
    }

    public sealed record SceneParam(Action? cb, string? charaCd);
}
