/*
 * Lists the player's mini talks, filtered by kind and character. The start routine requests the
 * data, prepares the picker and the page view, loads the faces and starts the first list before
 * the page is revealed. From then on a tab or a picked character changes _type or _selectCharaCode
 * and starts BuildList, which hands both to the page view with the server time.
 */
using App.Common.CharaPickerDialog.Controller;
using App.Common.ResourceDataRequest.Package.Texture;
using static App.Common.ApiRequest;

namespace App.Collection;

/// <summary>Which mini talks of the mini game the player has read, by kind and character.</summary>
public sealed partial class CollectionMinitalkSceneController : Component
{
    public const string SceneName = "CollectionMinitalkScene";

    readonly CharaPickerDialogController _charaPickerDialogController = new();
    MinitalkPageScrollViewController _minitalkPageScrollViewController = null!;
    ExclusiveButtonGroup _minitalkTypeGroup = null!;
    CommonButton _buttonChara = null!;
    CharaMst _charaMst = null!;
    /// <summary>
    /// Null stands for all characters.
    /// </summary>
    string? _selectCharaCode;
    /// <summary>
    /// Taken once from the first response; later filter changes reuse it.
    /// </summary>
    long _serverTime;
    int _type;

    /// <summary>
    /// RequestOnStart is not set here, so the start routine sends the request itself.
    /// </summary>
    readonly ApiRequest _apiRequest = new()
    {
        MasterActions = [Master.Chara, Master.StorySpecial],
        UserActions = [User.StoryListspecial],
    };

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public void OnSelectCharaButton() => _charaPickerDialogController.ShowDialog(ChangeCharacter, -1);

    public void ChangeCharacter(string? characode)
    {
        // Null and empty both become null, so the list and the label have one form of "all" to
        // check.
        _selectCharaCode = string.IsNullOrEmpty(characode) ? null : characode;
        ShowCharacterView();
        StartRoutine(BuildList());
    }

    public void ChangeMinitalkType(CommonButton button, int index)
    {
        _type = index;
        StartRoutine(BuildList());
    }

    protected override void OnCreate() => Node.Attach(_apiRequest);

    protected override IEnumerator OnStartRoutine()
    {
        yield return _apiRequest.Request();
        yield return Wait.Until(() => _apiRequest.IsCompleted);
        _serverTime = _apiRequest.Timestamp;
        var charaRows = _apiRequest.GetData(Master.Chara);
        _charaMst = new CharaMst(charaRows);
        var chapters = MinitalkData.CreateMinitalkDataList(
            new StorySpecial(_apiRequest.GetData(Master.StorySpecial)),
            new StoryListSpecial(_apiRequest.GetObject(User.StoryListspecial)),
            _charaMst);
        // The picker enables every character of the master, whether or not there are talks to show
        // for them.
        _charaPickerDialogController.Init(
            charaRows,
            [CharaPickerDialogController.MainCharaType, CharaPickerDialogController.PetCharaType],
            enabledCharaCds: [.. _charaMst.Charas.Select(chara => chara.CharaCd)]);
        _minitalkPageScrollViewController.Init(chapters, _charaMst);
        // The faces go into the page view's Faces before the first list is built, so its rows can
        // find them.
        yield return LoadFaces(chapters);
        StartRoutine(BuildList());
        // The tab is selected before the handler is attached, so this selection cannot start a
        // second BuildList.
        _minitalkTypeGroup.SetSelect(_type, false);
        _minitalkTypeGroup.OnClickAction = ChangeMinitalkType;
        ShowCharacterView();

        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "TITLE_COLLECTION_MINITALK".Localize());
        // Back leads to the collection's top page, whichever scene opened this one.
        UIManager.Instance.Header!.onClickBack = () => CollectionTopSceneController.ChangeScene(null);
        UIManager.Reveal();
        MusicManager.Instance.PlaySound(BgmSoundCd.CollectionMinitalk);
    }

    /// <summary>Each row shows whose talks they are by his face; a face that cannot be read leaves the row without one.</summary>
    IEnumerator LoadFaces(List<MinitalkData> chapters)
    {
        var package = new PackageTextureChara();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([package]);
        // Chapters without a character are dropped and repeats merged, so three chapters by two
        // characters load two faces.
        var codes = chapters.Select(chapter => chapter.CharaMstChara?.CharaCd).OfType<string>().Distinct().ToList();
        foreach (var code in codes)
            yield return package.LoadCommonThumbnail(texture => _minitalkPageScrollViewController.Faces[code] = texture, code, this);
    }

    /// <summary>
    /// Index 1 selects the special talks and any other index the normal ones.
    /// </summary>
    IEnumerator BuildList() => _minitalkPageScrollViewController.Show(
        _type == 1 ? StorySpecial.Types.MNGSPE : StorySpecial.Types.MNGNML, _selectCharaCode, _serverTime);

    /// <summary>
    /// A character missing from the master is shown by the bare code. The method needs _charaMst,
    /// so the start routine calls it only after the data has come.
    /// </summary>
    void ShowCharacterView()
    {
        var name = _selectCharaCode is { } code ? _charaMst.GetByCharaCd(code)?.CharaFullName ?? code : "FILTER_ALL".Localize();
        _buttonChara.ButtonText.Text = $"{"COLLECTION_SELECT_CHARA".Localize()}／{name}";
    }

    public sealed record SceneParam(Action? cb);
}
