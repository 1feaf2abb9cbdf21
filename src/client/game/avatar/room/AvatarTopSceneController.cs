using App.Common.HardCodeVoices;
using static App.Avatar.AvatarConfig;

namespace App.Avatar.Controllers;

/// <summary>
/// The player room: the room as she furnished it, her avatar and her partner's, her charm, and the ways to the closet, the
/// sale and the three dress-up screens. Her partner says something about the room after every twelve quiet seconds.
/// </summary>
public sealed partial class AvatarTopSceneController : AvatarSceneBaseController
{
    static readonly HardCodeVoiceKind[] _topPageVoiceKinds =
        [HardCodeVoiceKind.Avatar_MyAvatar_OutfitChanged, HardCodeVoiceKind.Avatar_PartnerAvatar_OutfitChanged, HardCodeVoiceKind.Avatar_RoomAvatar_OutfitChanged];

    Node _buttons = null!;
    CommonButton _dictionaryButton = null!;
    CommonText _charmValueText = null!;
    Node _charmChip = null!;
    float _voiceTimer;
    bool _isAction = true;
    bool _isSceneActive;
    bool _isVoiceTimerRunning;
    VoiceMst.Voice? _voice;

    public void OnClickCloset() => Go(() => AvatarClosetScene.ChangeScene());

    public void OnClickSell() => Go(() => AvatarSellScene.ChangeScene());

    /// <summary>The gallery of the visitors met so far; it opens once visits have begun.</summary>
    public void OnClickDictionary() => Go(() => App.Collection.CollectionDictionaryTopSceneController.ChangeScene());

    public void OnClickMyClothes() => Go(() => MyAvatarClothesScene.ChangeScene());

    public void OnClickPartnerClothes() => Go(() => PartnerAvatarClothesScene.ChangeScene());

    public void OnClickRoomClothes() => Go(() => RoomAvatarClothesScene.ChangeScene());

    /// <summary>The view mode: the room alone, without buttons, header or footer; a second tap brings them back.</summary>
    public void SetButtonVisible()
    {
        _isAction = !_isAction;
        MinicharaReset();
        // Hidden rather than put away, so that their drawn faces are kept for the moment they come back.
        _buttons.Visible = _isAction;
        _charmChip.Visible = _isAction;
        UIManager.Instance.Header?.SetActive(_isAction);
        UIManager.Instance.Footer?.Node.Visible = _isAction;
        if (!_isAction) _miniCharaText.Text = "";
        if (_miniCharaNextTime.ActiveSelf) return;
        // Put away and brought back, the visitor starts its walk in again and types its line anew.
        _miniCharaImage.Node.SetActive(_isAction);
        _miniCharaTap.SetActive(_isAction);
        _miniCharaTapButton.Interactable = false;
        if (!_isAction) return;
        _miniCharaAnimator.ResetTrigger("SerifEnd");
        StartRoutine(WaitAnimationEnd(StateIn, "serif"));
    }

    public void OnHelpButton() => TutorialModalController.OpenAsHelp(TutorialModalController.Type.AvatarTop);

    public void StartTutorial()
    {
        UIManager.Instance.InputOK();
        _isSceneActive = true;
        QueueStartGuides();
    }

    /// <summary>A line about the outfit or the room, other than the last one, in the partner's voice.</summary>
    public void PlayVoice()
    {
        _voiceTimer = 0;
        _isVoicePlaying = true;
        if (SelectVoice(_avatarDataManager.AvatarCharaCode, _voice) is not { } voice)
        {
            _voicePanel?.SetActive(false);
            return;
        }
        _voice = voice;
        OnPlayVoice(voice, OnAvatarTopVoicePlayEnd);
    }

    public static VoiceMst.Voice? SelectVoice(string? charaCd, VoiceMst.Voice? last)
    {
        if (string.IsNullOrEmpty(charaCd)) return null;
        var candidates = _topPageVoiceKinds.SelectMany(kind => HardCodeVoice.FindAllVoices(kind, charaCd)).ToList();
        var others = candidates.Where(voice => voice.VoiceCd != last?.VoiceCd).ToList();
        var pool = last != null && others.Count > 0 ? others : candidates;
        return pool.Count == 0 ? null : pool[Chance.Range(0, pool.Count)];
    }

    /// <summary>She greets whoever comes into her room with a wave.</summary>
    protected override void OnAvatarsBuilt() => _myAvatar?.ShowPose(AvatarPoses.Wave);

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        Init(null);
        yield return _avatarResourceLoadService.LoadResource();
        yield return _avatarApiLoadService.OnLoadAvatarApi(SetAvatarData, false);
        yield return LoadGallery();
        MusicManager.Instance.PlaySound(AvatarMusic);
        _charmValueText.Text = _avatarDataManager.UserStatus.AvatarPoint.ToString(LanguageManager.Culture);
        yield return LoadAvatar();
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(
            false, true, "PLAYER_ROOM".Localize(_avatarDataManager.UserStatus.Nickname), null, OnHelpButton);
        UIManager.Instance.FadeIn(StartTutorial);
        yield return CoreManager.Instance.Sound.WaitSoundPlay(SoundChannelKind.Se);
        PlayVoice();
        _isVoiceTimerRunning = true;
    }

    protected override void OnUpdate()
    {
        UpdateCountdown();
        if (!_isVoiceTimerRunning || _isVoicePlaying) return;
        _voiceTimer += Time.Delta;
        if (_voiceTimer > VoiceInterval) PlayVoice();
    }

    void OnAvatarTopVoicePlayEnd(string tag)
    {
        if (tag != _voiceTagName) return;
        _isVoicePlaying = false;
        _voicePanel?.SetActive(false);
    }

    void Go(Action change)
    {
        if (!_isSceneActive) return;
        _isSceneActive = false;
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
        change();
    }
}
