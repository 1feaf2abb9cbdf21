/*
 * Runs the page from scene entry to reveal, then answers its buttons and page turns. ChangeScene
 * passes the advertisement's code as the scene argument; the start routine waits for the
 * downloads, reads the package's meta data under that code and makes the communicator from it. The
 * header, pose, music and detail button all read the advertisement through that communicator, so
 * none of them may run earlier. Without meta data the player is sent to MyPageScene instead.
 */
using App.StoryScene.StoryList.Controllers;
using BasePos = Halden.CommonUI.Character.CharacterAssetBundleLoader.BasePos;

namespace App.StoryAdvertiseScene;

/// <summary>A page that advertises one character's story. All that it shows comes from one folder of a package.</summary>
public sealed partial class StoryAdvertiseSceneController : Component, IOutlineStoryCaller
{
    public const string SceneName = "StoryAdvertiseScene";

    /// <summary>Where the character's face stands, from the middle of the screen.</summary>
    const float ModifyX = 170, ModifyY = 300;

    ApiRequest _apiRequest = null!;
    GenericResourceLoader _resourceLoader = null!;
    StoryAdvertiseViewController _viewController = null!;
    CharacterViewController _characterViewController = null!;
    CommonPageScrollView _scrollView = null!;
    RawImage _titleImage = null!;
    RawImage _charaDetailButton = null!;
    Label _charaDetailText = null!;
    Node _contentTabButton = null!;
    StoryAdvertiseCharaModalController _charaDetailModal = null!;
    StoryAdvertiseSceneCommunicator _communicator = null!;

    StoryAdvertise Advertise => _communicator.StoryAdvertise;

    CharaMst CharaMst => new(_apiRequest.GetData(ApiRequest.Master.Chara));

    public static void ChangeScene(string? advertiseCd = null) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(advertiseCd ?? ""));

    /// <summary>
    /// Judges by the time the page was opened, so an entry that begins while the page is open is
    /// not picked up. When none has begun, no new music is requested.
    /// </summary>
    public void StartBGM()
    {
        if (BgmAt(Advertise.Bgms, _communicator.NowTime) is { } bgm) MusicManager.Instance.PlaySound(bgm.SoundCode, false);
    }

    /// <summary>The entries scanned from the last towards the first: the first one met that has begun.</summary>
    public static StoryAdvertiseBgm? BgmAt(IReadOnlyList<StoryAdvertiseBgm> bgms, long now)
    {
        // The list must rise by StartAt for this to find the latest begun: with starts 100, 200,
        // 300 and now 250, 300 is passed over and 200 is returned. An entry starting exactly now
        // counts as begun.
        for (var index = bgms.Count - 1; index >= 0; index--)
        {
            if (bgms[index].StartAt <= now) return bgms[index];
        }

        return null;
    }

    public void CreateHeaderAndFooter() => StartRoutine(SetUpHeader());

    public void OnOutlineStoryEnd(int dataIndex)
    {
        StartBGM();
        CreateHeaderAndFooter();
    }

    public void OnPageChange() => StartRoutine(ShowCharacterView());

    public void OnCharaDetailButton()
    {
        // Before release the button opens the character's modal; afterwards it leads to the
        // partner change, and does nothing here if the guard refuses.
        if (!_communicator.IsReleased)
            _charaDetailModal.Open(_communicator, CharaMst.GetByCharaCd(Advertise.CharaCode));
        else if (PartnerChangeGuard.Allows())
            ChangePartnerController.ChangeScene(Advertise.PartnerIndex);
    }

    protected override IEnumerator OnStartRoutine()
    {
        var advertiseCd = (AppSceneManager.Instance.GetArgument() as SceneParam)?.advertiseCd ?? "";
        yield return Wait.Until(() => _resourceLoader.IsCompleted && _apiRequest.IsSucceeded);
        var package = _resourceLoader.FindPackage<PackageTextureStoryAdvertise>()!;
        JsonDict? meta = null;
        yield return package.LoadMetaJson(read => meta = read, advertiseCd, this);
        if (meta == null)
        {
            Log.Warning($"There is no advertisement \"{advertiseCd}\".");
            MyPageScene.ChangeScene();
            yield break;
        }

        _communicator = new(advertiseCd, new StoryAdvertise(meta), _apiRequest.Timestamp, package);
        yield return SetUpHeader();
        _characterViewController.Init(CharacterViewController.ButtonType.None, null, CharacterViewController.DrawType.Normal);
        yield return ShowCharacterView();
        yield return _communicator.LoadTitle(_titleImage);
        // The picture was laid out at 0 by 0, so it takes its size from the texture, which must be
        // loaded first.
        _titleImage.SetNativeSize();
        yield return _communicator.LoadDetailButton(_charaDetailButton);
        ArrangeDetailButton();
        // Hooked up only now, when the communicator that ShowCharacterView reads exists and the
        // first pose has been shown.
        _scrollView.OnScrollCompleteCallback = OnPageChange;
        StartBGM();
        yield return _viewController.Init(_communicator, Advertise.DefaultCategoryId);
        UIManager.Reveal();
        if (Advertise.OpeningVoice != "") CoreManager.Instance.Sound.PlayVoice($"VOICE_STORY/{Advertise.OpeningVoice}");
    }

    IEnumerator SetUpHeader()
    {
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(
            backButton: false, menuButton: true, "STORY_ADVERTISE_SCENE_TITLE".Localize(Advertise.CharaFirstName));
    }

    IEnumerator ShowCharacterView()
    {
        // A page index beyond the categories, or a category without a character, leaves the
        // present pose standing.
        if (Advertise.Categories.ElementAtOrDefault(_scrollView.PageIndex)?.Character is not { } pose) yield break;
        _characterViewController.Show(
            "", pose.Pattern, pose.Expression, Advertise.CharaCode, ModifyX, ModifyY, BasePos.MiddleCenter);
        yield return Wait.Until(() => _characterViewController.IsReady);
    }

    /// <summary>The detail button and the tabs face each other across the screen's centre line, either way round.</summary>
    void ArrangeDetailButton()
    {
        _charaDetailText.Text =
            "STORY_ADVERTISE_CHECK_DETAILS_BUTTON_TEXT".Localize(Advertise.CharaLastName, Advertise.CharaFirstName);
        var button = _charaDetailButton.Node;
        // The button starts at x = -179: "left" keeps it there and puts the tabs at 179, anything
        // else swaps the two. The sign is applied to the current position, so a second run would
        // undo the swap.
        var x = button.AnchoredPosition.X * (Advertise.CharaPosition == "left" ? 1 : -1);
        button.AnchoredPosition = button.AnchoredPosition with { X = x };
        _contentTabButton.AnchoredPosition = _contentTabButton.AnchoredPosition with { X = -x };
    }

    public sealed record SceneParam(string advertiseCd);
}
