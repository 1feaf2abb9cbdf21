namespace Halden.Story.Driver.SystemDialogs;

/// <summary>The texts of a backlog row and, for speech, the button that plays its voice again.</summary>
public sealed class TextLogCellView : Component
{
    public const float VoiceIconMargin = 30;

    const float Indent = 16;

    Label _message = null!;
    Label? _name;
    Button? _voice;
    Option<string> _voiceName;
    Vector2 _voiceHome;

    /// <summary>Set once the voice button has been moved beside the name the first time.</summary>
    public bool SetVoiceFlg { get; private set; }

    public void SetName(string name) => _name?.Text = name;

    public void SetText(string text) => _message.Text = text;

    public void SetVoice(Option<string> voice)
    {
        if (_voice == null) return;
        _voiceName = voice;
        _voice.Node.SetActive(voice.NonEmpty);
        // A view is reused for other rows as the list scrolls: the button is placed from where the layout put it, beside
        // this row's name, so a longer name than the first one is never covered.
        if (!SetVoiceFlg) _voiceHome = _voice.Node.AnchoredPosition;
        _voice.Node.AnchoredPosition = _voiceHome + new Vector2(_name!.PreferredWidth + VoiceIconMargin, 0);
        SetVoiceFlg = true;
    }

    public void PlayVoice() => _voiceName.ForEach(CoreManager.Instance.Sound.PlayVoice);

    internal static CommonText MessageLabel() =>
        Kit.Label(size: 26).Tinted(Theme.Ink).Plain().Align(Alignment.TopLeft).Wide(TextLogCell.Width - Indent);

    internal static TextLogCellView ForNarration() => Kit.View<TextLogCellView>(view => Kit.Group(
        view._message = MessageLabel().Tinted(Color.Hex(0x6f6888)).At(Alignment.TopLeft, Indent, 23)));

    internal static TextLogCellView ForSpeech() => Kit.View<TextLogCellView>(view => Kit.Group(
        view._name = Kit.Label(size: 26).Tinted(Theme.Pink).Bold().Plain().OneLine().At(Alignment.TopLeft, Indent, 16),
        view._message = MessageLabel().At(Alignment.TopLeft, Indent, TextLogCellData.NameHeight - 2),
        view._voice = Kit.Tappable(Kit.Group(VoiceMark()), view.PlayVoice)
            .Silent().Sized(Theme.TouchTarget, 70).At(Alignment.TopLeft).Named("PlayVoice")));

    static Node VoiceMark() => Kit.Box(Theme.VioletPill, Kit.Icon("sound", 26)).Sized(64, 38).At(Alignment.Left);
}
