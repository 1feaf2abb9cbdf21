/*
 * Lays out the windows that the text editors step through and registers them as templates. Four
 * abstract kinds (edit, confirm, error, finish) each pair a static builder, which creates the
 * controls and gives the buttons their exit codes, with an Init that fills in the text. The sealed
 * classes bind each kind to the nickname or the introduction under a template path. The builders
 * assign the control fields, so Init may run only on a window that came from its builder. The
 * editor then subscribes to the exit code and decides what follows.
 */
using R3;

namespace App.MyProfile;

/// <summary>Where the player types the text; with a caution, it says first what was wrong with the last try.</summary>
public abstract class TextEditWindow : ProfileWindow
{
    /// <summary>
    /// Assigned while BuildEdit lays out the window; Init relies on it.
    /// </summary>
    protected TextField _inputField = null!;
    /// <summary>
    /// Present only in the caution variant and null in the plain one, which is why Init tests it.
    /// </summary>
    protected CommonText? _announce;

    /// <summary>
    /// Mirrors the field's content; the editor copies it into its draft at every change.
    /// </summary>
    public ReactiveProperty<string> _inputString { get; } = new("");

    public void Init(string text, string? message)
    {
        _inputField.ValueChanged += value => _inputString.Value = value;
        _inputField.Text = text;
        // Set directly as well, so the value is right whether or not assigning Text raises
        // ValueChanged. The editor reads it as soon as it subscribes.
        _inputString.Value = text;
        if (!string.IsNullOrEmpty(message) && _announce != null) _announce.Text = message;
    }

    /// <summary>
    /// The flags choose a text area or a one-line field, and whether a caution line is created.
    /// Without one, an empty space takes its slot in the column. CANCEL gives code 2, which ends
    /// the run, and OK gives code 1, which has the text checked.
    /// </summary>
    protected static T BuildEdit<T>(string titleKey, string noteKey, bool multiline, bool withCaution) where T : TextEditWindow, new() =>
        Build<T>(titleKey, window => Kit.Column(
            withCaution ? (window._announce = Kit.Text("").Tinted(Theme.Pink).Bold()).Node : Kit.Space(0),
            Kit.Caption(noteKey),
            window._inputField = multiline ? Kit.TextArea("", Theme.DialogWidth - 64, 180) : Kit.Field("", Theme.DialogWidth - 64),
            Kit.Row(window.ExitButton("CANCEL", ButtonLook.Negative, 2), window.ExitButton("OK", ButtonLook.Normal, 1))));
}

/// <summary>Shows the text once more before it is saved.</summary>
public abstract class TextConfirmWindow : ProfileWindow
{
    protected CommonText _valueText = null!;

    public void Init(string text) => _valueText.Text = text;

    /// <summary>
    /// The codes are those of the edit window but lead elsewhere: 1 saves the text, and 2 goes back
    /// to editing instead of ending the run.
    /// </summary>
    protected static T BuildConfirm<T>(string titleKey, string noteKey) where T : TextConfirmWindow, new() =>
        Build<T>(titleKey, window => Kit.Column(
            Kit.Message(noteKey),
            Kit.Column(window._valueText = Kit.Label(size: 32).Plain().Bold()).Pad(Theme.Gap).Backed(Theme.Inset).Wide(Theme.DialogWidth - 64),
            Kit.Row(window.ExitButton("CANCEL", ButtonLook.Negative, 2), window.ExitButton("OK", ButtonLook.Normal, 1))));
}

/// <summary>Why the text cannot be saved: a rule of ours, or the server's own words.</summary>
public abstract class TextErrorWindow : ProfileWindow
{
    protected CommonText _text = null!;

    /// <summary>
    /// Read back by the editor when the window closes, to repeat the message above the input field.
    /// </summary>
    public string Text => _text.Text;

    /// <summary>
    /// Keeps only the message; the status plays no part in what is shown.
    /// </summary>
    public void Init(WWWRecoverbleError e) => Init(e.Message);

    public void Init(string message) => _text.Text = message;

    /// <summary>
    /// There is one way out, so the code only has to differ from 0: the editor returns to the edit
    /// window on any other value.
    /// </summary>
    protected static T BuildError<T>() where T : TextErrorWindow, new() =>
        Build<T>("ERROR_TITLE", window => Kit.Column(window._text = Kit.Message(), window.ExitButton("OK", ButtonLook.Normal, 2)));
}

/// <summary>The text has been saved.</summary>
public abstract class TextFinishWindow : ProfileWindow
{
    protected CommonText _valueText = null!;

    public void Init(string text) => _valueText.Text = text;

    /// <summary>
    /// Here too any code but 0 will do. Closing the window is what makes the editor publish the
    /// saved text.
    /// </summary>
    protected static T BuildFinish<T>(string titleKey, string noteKey) where T : TextFinishWindow, new() =>
        Build<T>(titleKey, window => Kit.Column(
            Kit.Message(noteKey),
            Kit.Column(window._valueText = Kit.Label(size: 32).Plain().Bold()).Pad(Theme.Gap).Backed(Theme.Inset).Wide(Theme.DialogWidth - 64),
            window.ExitButton("CLOSE", ButtonLook.Negative, 2)));
}

/// <summary>
/// One class serves both edit templates, so the editor can ask for the same type whichever path it
/// builds.
/// </summary>
public sealed class NicknameEditWindowControl : TextEditWindow
{
    /// <summary>
    /// The path has to match what the editor composes from its Folder and Prefix, including the
    /// different capitals of NickName and Nickname.
    /// </summary>
    [Template("MyProfile/Prefabs/NickName/NicknameEditWindow")]
    static Node Plain() => BuildEdit<NicknameEditWindowControl>("NICKNAME_EDIT_TITLE", "NICKNAME_EDIT_NOTE", false, false).Node;

    /// <summary>
    /// Differs from the plain template only in the last argument, which creates the caution line
    /// that Init fills.
    /// </summary>
    [Template("MyProfile/Prefabs/NickName/NicknameEditCautionWindow")]
    static Node Caution() => BuildEdit<NicknameEditWindowControl>("NICKNAME_EDIT_TITLE", "NICKNAME_EDIT_NOTE", false, true).Node;
}

public sealed class NicknameConfirmWindowControl : TextConfirmWindow
{
    /// <summary>
    /// Another name for the inherited control, not a second one.
    /// </summary>
    public CommonText _nickNameText => _valueText;

    [Template("MyProfile/Prefabs/NickName/NicknameConfirmWindow")]
    static Node Template() => BuildConfirm<NicknameConfirmWindowControl>("NICKNAME_EDIT_TITLE", "NICKNAME_CONFIRM_NOTE").Node;
}

public sealed class NicknameErrorWindowControl : TextErrorWindow
{
    [Template("MyProfile/Prefabs/NickName/NicknameErrorWindow")]
    static Node Template() => BuildError<NicknameErrorWindowControl>().Node;
}

public sealed class NicknameFinishWindowControl : TextFinishWindow
{
    public CommonText _nickNameText => _valueText;

    [Template("MyProfile/Prefabs/NickName/NicknameFinishWindow")]
    static Node Template() => BuildFinish<NicknameFinishWindowControl>("NICKNAME_EDIT_TITLE", "NICKNAME_FINISH_NOTE").Node;
}

/// <summary>
/// Passes true for multiline, so the introduction is typed in a text area where the nickname has a
/// single-line field.
/// </summary>
public sealed class SelfIntroEditWindowControl : TextEditWindow
{
    [Template("MyProfile/Prefabs/SelfIntro/SelfIntroEditWindow")]
    static Node Plain() => BuildEdit<SelfIntroEditWindowControl>("SELF_INTRO_EDIT_TITLE", "SELF_INTRO_EDIT_NOTE", true, false).Node;

    /// <summary>
    /// Chosen when the editor reopens after an error and has a message to show.
    /// </summary>
    [Template("MyProfile/Prefabs/SelfIntro/SelfIntroEditCautionWindow")]
    static Node Caution() => BuildEdit<SelfIntroEditWindowControl>("SELF_INTRO_EDIT_TITLE", "SELF_INTRO_EDIT_NOTE", true, true).Node;
}

public sealed class SelfIntroConfirmWindowControl : TextConfirmWindow
{
    public CommonText _selfIntroText => _valueText;

    [Template("MyProfile/Prefabs/SelfIntro/SelfIntroConfirmWindow")]
    static Node Template() => BuildConfirm<SelfIntroConfirmWindowControl>("SELF_INTRO_EDIT_TITLE", "SELF_INTRO_CONFIRM_NOTE").Node;
}

/// <summary>
/// Takes no title key, since BuildError gives all error windows the same title.
/// </summary>
public sealed class SelfIntroErrorWindowControl : TextErrorWindow
{
    [Template("MyProfile/Prefabs/SelfIntro/SelfIntroErrorWindow")]
    static Node Template() => BuildError<SelfIntroErrorWindowControl>().Node;
}

public sealed class SelfIntroFinishWindowControl : TextFinishWindow
{
    /// <summary>
    /// The same control as _valueText, which Init fills with the saved introduction.
    /// </summary>
    public CommonText _selfIntroNameText => _valueText;

    [Template("MyProfile/Prefabs/SelfIntro/SelfIntroFinishWindow")]
    static Node Template() => BuildFinish<SelfIntroFinishWindowControl>("SELF_INTRO_EDIT_TITLE", "SELF_INTRO_FINISH_NOTE").Node;
}
