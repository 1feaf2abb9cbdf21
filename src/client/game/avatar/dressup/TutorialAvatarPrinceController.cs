/*
 * Runs the guide's pages for choosing a first partner. Creation starts loading names, portraits
 * and voices while the pages are already built; a tap on a portrait records the pick and enables
 * the decide button. Moving on to the last page starts the save through the delegate that the
 * dress-up screen supplies, and only then is that page shown and the voice played. The pick, the
 * marks and the portraits are all tied together by character code.
 */
using App.Common.HardCodeVoices;

namespace App.Tutorial.Controllers;

/// <summary>
/// The first visit to the partner's dress-up: the player picks whom to invite, the screen saves him in his own clothes, and
/// the last page shows him with a word of his.
/// </summary>
public sealed class TutorialAvatarPrinceController : TutorialControllerBase
{
    PackageVoiceStory? _packageStoryVoice;
    /// <summary>
    /// Filled in code order as the buttons are built, so a character's mark sits at its code minus
    /// one.
    /// </summary>
    readonly List<Node> _imagesSelected = [];
    CommonText _textCharaName = null!;
    CommonButton _buttonDetermine = null!;
    List<JsonDict> _listCharaMaster = [];
    /// <summary>
    /// Zero until a character is picked; saving and the voice are both skipped then.
    /// </summary>
    int _picked;
    bool _isSaving;

    public delegate IEnumerator SaveAvatarDelegate(string charaCd, Action? callback);

    public SaveAvatarDelegate? SaveAvatar { private get; set; }

    public override void OpenModal(Type type, Action<object?>? closecb)
    {
        base.OpenModal(type, closecb);
        HideAllImageSelected();
    }

    /// <summary>Picking again replaces the mark and the name.</summary>
    public void OnCharaButton(int characode)
    {
        _picked = CharacterCode = characode;
        SetInteractiveButtonDetermine(true);
        ShowImageSelected(characode);
        var row = _listCharaMaster.Find(row => row.GetAsString("chara_cd") == $"{characode}");
        // Without a matching row, as when the list has not loaded, the name is left blank.
        _textCharaName.Text = row?.GetAsString("chara_fullname") ?? "";
    }

    public void SetInteractiveButtonDetermine(bool enable) => _buttonDetermine.Interactable = enable;

    public void ShowImageSelected(int characode)
    {
        HideAllImageSelected();
        // Codes start at 1 and the list at 0: code 3 shows the mark at index 2.
        _imagesSelected[characode - 1].SetActive(true);
    }

    public void HideAllImageSelected() => _imagesSelected.ForEach(mark => mark.SetActive(false));

    /// <summary>The buttons of the characters, from code 1 on.</summary>
    List<RawImage> CharaButtons { get; } = [];

    public void PlayPartnerVoice()
    {
        // Also turns away the zero that stands for no pick.
        if (_picked is < CharaCodeMin or > CharaCodeMax) return;
        if (_packageStoryVoice != null) CoreManager.Instance.Sound.AddCueSheet("VOICE_STORY", _packageStoryVoice.Binder);
        HardCodeVoice.PlayVoice(HardCodeVoiceKind.Guide_PartnerAvatar_Set, $"{_picked}");
    }

    /// <summary>The last page waits, with every page hidden, until the choice has been saved and the tutorial recorded.</summary>
    protected override void ShowModal()
    {
        if (NowPage != PageCount - 1)
            ShowOnly(NowPage);
        else
        {
            ShowOnly(null);
            // The flag is never cleared, so showing this page again cannot start a second save.
            if (!_isSaving) StartRoutine(Finish());
        }
    }

    protected override Node[] CustomPages(Node lastButtons)
    {
        // Made ahead of the pages so that AvatarImage is the very picture placed on the last one.
        var portrait = Kit.Picture(0, 0).Set(image => AvatarImage = image);
        return
        [
            Kit.Column(
                GuideKit.Page(GuideKit.Greeter(GuideKit.UsualPortrait("invite"), OnGuideVoiceButton, "AvatarPrince"), Kit.Text("TUTORIAL_AvatarPrince_GREETING")),
                Kit.Button("GO_TO_NEXT", ButtonLook.Normal, OnNextButton)),
            Kit.Column(
                Kit.Text("TUTORIAL_AvatarPrince_CHOOSE").Bold(),
                Kit.Grid(4, 140, 140, [.. Enumerable.Range(CharaCodeMin, CharaCodeMax).Select(CharaButton)]),
                (_textCharaName = Kit.Label(size: 32).Serif().Bold().OneLine()).Tall(48),
                _buttonDetermine = Kit.Button("TUTORIAL_AvatarPrince_DECIDE", ButtonLook.Normal, OnNextButton).Named("Determine"))
                .Gap(16),
            Kit.Column(
                GuideKit.Page(
                    Kit.Group(Kit.Backdrop("TutorialModal/hall"), Kit.Tappable(portrait.Sized(360, 360), OnPrinceAvatarVoiceButton).Named("Prince")),
                    Kit.Text("TUTORIAL_AvatarPrince_SET")),
                lastButtons),
        ];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetInteractiveButtonDetermine(false);
        StartRoutine(Prepare());
    }

    /// <summary>
    /// Appends to both lists on each call, so the calls must run in ascending code order for the
    /// indexes to match.
    /// </summary>
    Node CharaButton(int code)
    {
        var picture = Kit.RawPicture(0, 0).Fill(6);
        picture.Fit = PictureFit.Contain;
        CharaButtons.Add(picture);
        var mark = Kit.CheckMark().Sized(40, 40).At(Alignment.TopRight, 2, 2).Hidden();
        _imagesSelected.Add(mark);
        return Kit.Button(Kit.Group(picture, mark).Sized(132, 132), ButtonLook.Cell, () => OnCharaButton(code)).Named($"Prince{code}");
    }

    IEnumerator Prepare()
    {
        var charas = new ApiBatch(ApiRequest.Master.Chara);
        yield return charas;
        if (charas.IsSucceeded) _listCharaMaster = charas.GetData(ApiRequest.Master.Chara);
        var package = new PackageTextureChara();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([package, _packageStoryVoice = new PackageVoiceStory()]);
        // The index becomes the code again: the first button, index 0, loads from folder 1.
        foreach (var (index, button) in CharaButtons.Index())
            yield return package.LoadTexture(texture => button.Texture = texture, $"/{index + 1}/thumbnail/avatar.png", this);
    }

    IEnumerator Finish()
    {
        _isSaving = true;
        UIManager.Instance.InputNG();
        // Yielding waits for the whole save, so no callback is needed; the tutorial is recorded
        // only afterwards.
        if (SaveAvatar != null && _picked > 0) yield return SaveAvatar($"{_picked}", null);
        yield return RecordSeen();
        // Calls ShowOnly directly, since ShowModal would hide every page again on this last one.
        ShowOnly(NowPage);
        ShowAvatarImage();
        PlayPartnerVoice();
        UIManager.Instance.InputOK();
    }
}
