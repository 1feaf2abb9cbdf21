using System.Text.RegularExpressions;
using Chara = App.ChangePartner.Models.Chara;

namespace App.ChangePartner;

/// <summary>The characters' large pages, with the voices, buttons and dialogs that belong to the one in view.</summary>
public sealed partial class CharaDetailViewController : GridViewController<Chara>
{
    readonly List<CommonButton> _voiceIcons = [];
    ChangePartnerController _changePartnerController = null!;
    Node _changeCharaButton = null!;
    Node _selectedButton = null!;
    Node _preparingButton = null!;
    CommonButton _clearBonusButton = null!;
    CommonButton _peepingButton = null!;
    CursorController _cursorController = null!;
    Node _speechBubble = null!;
    Label _speech = null!;
    ChangePartnerClearBonusModalController _clearBonusModal = null!;
    ChangePartnerConfirmModalController _confirmModal = null!;
    IReadOnlyList<Chara> _gridDataList = [];
    Routine? _openingDialog;
    Routine? _callingVoice;
    bool _playVoiceFlg;

    public bool IsSetData { get; private set; }

    public bool IsInTutorial { get; private set; }

    public int ActiveDataIndex { get; private set; }

    Chara ActiveCharaModel => _gridDataList[ActiveDataIndex];

    VoiceCaller Voice => field ??= new VoiceCaller(ended: () => LightVoiceIcon(-1));

    public void SetData(IReadOnlyList<Chara> list, bool isInTutorial)
    {
        (_gridDataList, IsInTutorial) = (list, isInTutorial);
        UpdateContents();
        LineUpCells();
        _cursorController.Init(list.Count);
        IsSetData = true;
    }

    /// <summary>A request that is neither forced nor follows a page turn lets a voice in progress finish.</summary>
    public void PlayVoice(int index, bool forcePlayVoiceFlg)
    {
        if (ActiveCharaModel.getVoiceInfo(index) is not { } line) return;
        if (!forcePlayVoiceFlg && !_playVoiceFlg && CoreManager.Instance.Sound.IsPlaying(SoundChannelKind.Voice)) return;
        _playVoiceFlg = false;
        _speech.Text = line.Text.Length <= BubbleLine ? line.Text : EndOfPhrase().Replace(line.Text, "\n");
        _speechBubble.SetActive(line.Text != "");
        LightVoiceIcon(index);
        _callingVoice?.Stop();
        _callingVoice = StartRoutine(CallVoice(line));
    }

    public void OnTouchEndVoiceIcon(int index) => PlayVoice(index, forcePlayVoiceFlg: true);

    public void OnTouchEndClearBonusButton()
    {
        if (ActiveCharaModel.isStoryRelease) OpenDialog(ShowClearBonusModal(ActiveCharaModel));
    }

    public void OnTouchEndConfirmButton()
    {
        if (ActiveCharaModel is { isStoryRelease: true } or { IsSelected: true }) OpenDialog(ShowConfirmModal(ActiveCharaModel));
    }

    public void OnReadOutlineStoryButton()
    {
        if (ActiveCharaModel.peepingInfo.TicketCd is not "" and var ticketCode)
            _changePartnerController.ReadOutlineStory(ticketCode, ActiveDataIndex);
    }

    protected override IReadOnlyList<Chara> GetData() => _gridDataList;

    /// <summary>How many letters one line of the bubble holds: a line as short as that stays whole, はい、あーん。</summary>
    const int BubbleLine = 10;

    /// <summary>The bubble is narrow, and a longer line reads best with a line to each phrase.</summary>
    [GeneratedRegex("(?<=[。、！？]|[^。、！？　]……)　?(?=[^。、！？」　])")]
    private static partial Regex EndOfPhrase();

    IEnumerator CallVoice(IVoiceLine line)
    {
        yield return null;
        yield return Wait.While(() => CoreManager.Instance.Sound.IsPlaying(SoundChannelKind.Se));
        Voice.CallVoice(line.Sheet, line.VoiceCd);
    }

    void LightVoiceIcon(int litIndex)
    {
        foreach (var (index, icon) in _voiceIcons.Index())
            icon.Backed(index == litIndex ? ButtonLook.Normal.Face : ButtonLook.Glass.Face);
    }

    void UpdateControlObjects()
    {
        var chara = ActiveCharaModel;
        _clearBonusButton.Interactable = _peepingButton.Interactable = chara.isStoryRelease;
        _preparingButton.SetActive(!chara.isStoryRelease);
        _changeCharaButton.SetActive(chara is { isStoryRelease: true, IsSelected: false });
        _selectedButton.SetActive(chara is { isStoryRelease: true, IsSelected: true });
        _cursorController.SetActive(ActiveDataIndex);
    }

    /// <summary>Opens one dialog at a time.</summary>
    void OpenDialog(IEnumerator opening)
    {
        if (_openingDialog is not { IsOver: false }) _openingDialog = StartRoutine(opening);
    }

    // Both wait for the end of the character's picture loads rather than for the picture itself, which may never come.
    IEnumerator ShowClearBonusModal(Chara chara)
    {
        yield return LoadingWait.Until(() => chara.AreDialogPicturesLoaded);
        _clearBonusModal.Init(chara);
        _clearBonusModal.Show();
    }

    IEnumerator ShowConfirmModal(Chara chara)
    {
        yield return LoadingWait.Until(() => chara.AreDialogPicturesLoaded);
        _confirmModal.Init(chara, IsInTutorial);
        _confirmModal.Show();
    }
}
