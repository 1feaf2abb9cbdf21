namespace App.StoryAdvertiseScene;

/// <summary>Introduces a character whose story is not released yet, with samples of his voice.</summary>
public sealed class StoryAdvertiseCharaModalController : Modal
{
    const int VoiceIconCount = 3;

    RawImage _charaImage = null!;
    CharaMst.Chara? _chara;

    public static StoryAdvertiseCharaModalController Build() =>
        Kit.Dialog<StoryAdvertiseCharaModalController>("", modal => Kit.Column(
            modal._charaImage = Kit.RawPicture(600, 640),
            Kit.Row(Kit.Text("STORY_ADVERTISE_VOICE").Bold().Tinted(Theme.Violet))
                .Gap(16)
                .With([.. Enumerable.Range(0, VoiceIconCount).Select(modal.VoiceIcon)]),
            Kit.Button("CLOSE", ButtonLook.Negative, modal.Close)));

    public void Open(StoryAdvertiseSceneCommunicator communicator, CharaMst.Chara? chara)
    {
        var advertise = communicator.StoryAdvertise;
        _chara = chara;
        SetTitle("STORY_ADVERTISE_CHARA_DETAILS_MODAL_TITLE".Localize(advertise.CharaLastName, advertise.CharaFirstName));
        Show();
        StartRoutine(communicator.LoadImage(_charaImage, advertise.Detail.ImageName, this));
    }

    public void OnTouchVoiceIcon(int index) => PlayVoice(index);

    /// <summary>A voice in progress is not cut off.</summary>
    public void PlayVoice(int index)
    {
        var sound = CoreManager.Instance.Sound;
        if (sound.IsPlaying(SoundChannelKind.Voice) || _chara?.Select.VoiceList.ElementAtOrDefault(index) is not { } line) return;
        sound.AddCueSheet(line.Sheet);
        line.Play();
    }

    /// <summary>Each sample is numbered, so that the player can tell which ones are already heard.</summary>
    CommonButton VoiceIcon(int index)
    {
        var button = Kit.CaptionedIconButton("voice", "", ButtonLook.Normal, () => OnTouchVoiceIcon(index), width: 136);
        button.ButtonText.Text = "STORY_ADVERTISE_VOICE_NUMBER".Localize(index + 1);
        return button.Silent().Named($"Voice{index + 1}");
    }
}
