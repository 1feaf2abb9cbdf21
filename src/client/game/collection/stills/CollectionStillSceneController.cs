/*
 * Runs the still list. SetUp waits for the data, joins the stills on offer with the player's own
 * rows and hands them to the page view, which ShowPages redraws for the current filter and
 * character. A tapped still comes back through OnStillImageButton to Open, which explains an
 * unowned one in a dialog and loads the full picture of an owned one. The list, cells and detail
 * view share the same StillData objects, so a picture or read mark stored on one is seen by all of
 * them.
 */
using App.Common.CharaPickerDialog.Controller;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Collection;

/// <summary>Every still on offer, owned or not, by filter and character; an owned one opens over the whole screen.</summary>
public sealed partial class CollectionStillSceneController() : CollectionFilterScreen("TITLE_COLLECTION_STILL")
{
    public const string SceneName = "CollectionStillScene";

    StillPageScrollViewController _stillPageScrollViewController = null!;
    List<StillData> _stills = [];
    string _userNickName = "";

    public ApiRequest Api { get; } = new()
    {
        MasterActions = [Master.Chara, Master.Still],
        UserActions = [User.UserStatusMin, User.StillList],
    };

    public GenericResourceLoader ResourceLoader { get; } = new(Package.PackageTextureStill, Package.NotPackageTextureCard);

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public void OnStillImageButton(StillData still) => StartRoutine(Open(still));

    protected override void OnCreate()
    {
        Node.Attach(Api);
        Node.Attach(ResourceLoader);
    }

    protected override IEnumerator SetUp()
    {
        yield return Load(Api, ResourceLoader);
        _userNickName = Api.GetData<JsonDict>(User.UserStatusMin)?.GetAsString("nickname") ?? "";
        _charaMaster = new CharaMst(Api.GetData(Master.Chara));
        // The offer window is checked against server time before ownership is joined in, so a
        // still outside it is dropped even if the player owns it.
        var stillMaster = new StillMst(Api.GetData(Master.Still)).Stills
            .Where(still => OfferWindow.Contains(_serverTime, still.StartedAt, still.EndedAt)).ToList();
        var userStills = Api.GetData(User.StillList);
        _stills = [.. stillMaster.Select(still => new StillData(still, userStills))];
        // Prologue stills are entered under the common code, and Distinct leaves one entry for
        // each code however many stills carry it.
        _enabledCharaCodes =
        [
            .. stillMaster.Select(still => still.CharaCd == CharaPickerDialogController.PrologueCharaCd
                ? CharaPickerDialogController.CommonCharaCd
                : still.CharaCd).Distinct(),
        ];
        _charaPickerDialogController.Init(
            Api.GetData(Master.Chara),
            [CharaPickerDialogController.MainCharaType],
            [CharaPickerDialogController.CommonCharaCd],
            _enabledCharaCodes);
        _stillPageScrollViewController.Init(_stills);
    }

    protected override IEnumerator ShowPages() => _stillPageScrollViewController.Show(_filterIndex, _selectCharaCode);

    IEnumerator Open(StillData still)
    {
        if (!still.ShowStillFlag)
        {
            var dialog = ForemostCanvasController.Instance.InstantiateModal<ModalUnacquiredController>(
                ModalUnacquiredController.TemplatePath);
            dialog.SetTitle("TITLE_DETAILS_STILL".Localize());
            dialog.SetDetails(still, _serverTime);
            dialog.Show();
            yield break;
        }

        // Input stays blocked during the load, so that a second tap cannot start another Open; the
        // finally block gives it back even if the load throws here.
        UIManager.Instance.InputNG();
        try
        {
            yield return ResourceLoader.LoadTexture<NotPackageTextureCard>(
                texture => still.TextureStill = texture, $"/{still.StillMaster.CardCd}.jpg");
        }
        finally
        {
            UIManager.Instance.InputOK();
        }
        var view = DetailsStillController.Build();
        ForemostCanvasController.Instance.AddChild(view.Node);
        view.ShowDetailsStill(still, _userNickName);
    }

    public sealed record SceneParam(Action? cb);
}
