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

    public void OnTouchEndClearBonusButton() => OpenDialog(_clearBonusModal, _clearBonusModal.Init);

    public void OnTouchEndConfirmButton() => OpenDialog(_confirmModal, chara => _confirmModal.Init(chara, IsInTutorial));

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

    /// <summary>Opens one dialog at a time for the character in view, once his pictures have loaded.</summary>
    void OpenDialog(PartnerDialog dialog, Action<Chara> init)
    {
        if (ActiveCharaModel.isStoryRelease && _openingDialog is not { IsOver: false })
            _openingDialog = StartRoutine(Opening(ActiveCharaModel));

        IEnumerator Opening(Chara chara)
        {
            yield return LoadingWait.Until(() => chara.AreDialogPicturesLoaded);
            init(chara);
            dialog.Show();
        }
    }
}
