/*
 * Leads the player through changing one profile text as a chain of windows, each opened by the
 * exit code of the one before. Start opens the edit window, Validate sends its text to the error
 * or the confirm window, Save posts it, and the finish window ends the run. The draft in _text and
 * the parent in _parent are shared by all the steps, so Start has to come first. The two
 * subclasses supply the paths, the request and the Check rule, while the windows only report codes
 * and text.
 */
using System.Text.RegularExpressions;
using R3;
using static App.Common.ApiRequest;

namespace App.MyProfile;

/// <summary>
/// One run of editing a text of the profile: edit, then an error that brings the edit back, or a look before saving;
/// then the save, and the window that reports it. When that closes, <see cref="Value"/> becomes the saved text.
/// </summary>
public abstract class TextEditorFunction<TEdit, TConfirm, TError, TFinish> : WindowDisposeClass
    where TEdit : TextEditWindow
    where TConfirm : TextConfirmWindow
    where TError : TextErrorWindow
    where TFinish : TextFinishWindow
{
    Node _parent = null!;
    /// <summary>
    /// The draft. It follows the typing and outlives each window, so going back to the edit window
    /// finds it again, while Value keeps the old text until the finish window is closed.
    /// </summary>
    string _text = "";

    public ReactiveProperty<string> Value { get; } = new("");

    protected abstract string Folder { get; }
    protected abstract string Prefix { get; }
    protected abstract User SaveAction { get; }
    protected abstract string SaveKey { get; }
    /// <summary>
    /// Statuses after which Save shows the server's message and lets the player edit again.
    /// </summary>
    protected abstract string[] ServerErrors { get; }

    /// <summary>The key of what is wrong with the text, or null; and whether the text is to be emptied.</summary>
    public abstract (string? Problem, bool Clears) Check(string text);

    /// <summary>
    /// Called once the server has accepted the text, while the finish window is still open and
    /// Value still holds the old text.
    /// </summary>
    protected virtual void Saved(string text)
    {
    }

    public void Start(Node parent)
    {
        _parent = parent;
        // Each run begins from Value, so a draft left by a cancelled run is dropped here.
        _text = Value.Value;
        OpenEdit(null);
    }

    void OpenEdit(string? message)
    {
        // Must give a path that a Template attribute carries: for the nickname without a message
        // it is MyProfile/Prefabs/NickName/NicknameEditWindow, and with one it ends in
        // NicknameEditCautionWindow.
        var path = $"MyProfile/Prefabs/{Folder}/{Prefix}{(string.IsNullOrEmpty(message) ? "EditWindow" : "EditCautionWindow")}";
        var window = Place<TEdit>(path);
        if (window == null) return;
        // Init comes before the subscription below, because subscribing delivers the current value
        // at once; an _inputString still empty would wipe the draft.
        window.Init(_text, message);
        window._inputString.Subscribe(value => _text = value).AddTo(window);
        // The property starts at 0, which the filter skips, and Take(1) ignores further presses
        // while the window fades out. Code 1 goes on to the check; any other code ends the run
        // with Value unchanged.
        window._isExitMode.Where(code => code != 0).Take(1).Subscribe(code =>
        {
            window.CloseAndDestroy();
            if (code == 1) Validate();
        }).AddTo(window);
    }

    void Validate()
    {
        var (problem, clears) = Check(_text);
        // Emptied before the error opens, so the edit window that follows starts blank; otherwise
        // the player gets the rejected text back to correct.
        if (clears) _text = "";
        if (problem != null) OpenError(problem.Localize());
        else OpenConfirm();
    }

    void OpenError(string message)
    {
        var window = Place<TError>($"MyProfile/Prefabs/{Folder}/{Prefix}ErrorWindow");
        if (window == null) return;
        window.Init(message);
        window._isExitMode.Where(code => code != 0).Take(1).Subscribe(_ =>
        {
            window.CloseAndDestroy();
            // The message just shown is carried into the next edit window, which thereby becomes
            // the caution variant.
            OpenEdit(window.Text);
        }).AddTo(window);
    }

    void OpenConfirm()
    {
        var window = Place<TConfirm>($"MyProfile/Prefabs/{Folder}/{Prefix}ConfirmWindow");
        if (window == null) return;
        window.Init(_text);
        window._isExitMode.Where(code => code != 0).Take(1).Subscribe(code =>
        {
            window.CloseAndDestroy();
            // Code 2 returns to the edit window with the draft kept and no caution.
            if (code == 2) OpenEdit(null);
            else if (code == 1) Save();
        }).AddTo(window);
    }

    void Save()
    {
        UIManager.Instance.InputNG();
        // A copy, so the finish window, Saved and Value all get exactly the text that was sent.
        var text = _text;
        new ApiBatch(SaveAction, new JsonDict { [SaveKey] = text }).Recover(ServerErrors).Then(batch =>
        {
            UIManager.Instance.InputOK();
            if (batch.IsSucceeded)
            {
                OpenFinish(text);
                Saved(text);
            }
            else if (batch.RecoverableError is { } error && ServerErrors.Contains(error.Status))
            {
                // The server's message is shown as it came, not localized like the problem keys
                // from Check.
                OpenError(error.Message);
            }
        });
    }

    void OpenFinish(string text)
    {
        var window = Place<TFinish>($"MyProfile/Prefabs/{Folder}/{Prefix}FinishWindow");
        if (window == null) return;
        window.Init(text);
        window._isExitMode.Where(code => code != 0).Take(1).Subscribe(_ =>
        {
            window.CloseAndDestroy();
            // Within this class Value changes only here, so its subscribers hear of the new text
            // after the finish window is dismissed.
            Value.Value = text;
        }).AddTo(window);
    }

    T? Place<T>(string path) where T : ProfileWindow
    {
        // Fails both when no template is built for the path and when the built tree holds no T.
        // Callers then return, which ends the run.
        if (Templates.Build(path)?.GetInChildren<T>(includeInactive: true) is not { } window)
        {
            Log.Error($"The window \"{path}\" cannot be made.");
            return null;
        }
        return ProfileWindow.Open(_parent, () => window);
    }
}

/// <summary>
/// The nickname: at most six UTF-16 units, none of them half of a pair, and not blank; it is also the name the stories say.
/// What else the server refuses, it says in its own words.
/// </summary>
public sealed partial class NicknameFunction : TextEditorFunction<NicknameEditWindowControl, NicknameConfirmWindowControl, NicknameErrorWindowControl,
    NicknameFinishWindowControl>
{
    /// <summary>
    /// Compared with two bytes per UTF-16 unit: six units make 12 and pass, seven make 14 and fail.
    /// </summary>
    const int MaxBytes = 13;

    public ReactiveProperty<string> _nickName => Value;

    protected override string Folder => "NickName";
    protected override string Prefix => "Nickname";
    protected override User SaveAction => User.UserSaveName;
    protected override string SaveKey => "name";
    protected override string[] ServerErrors => ["0202", "0205", "0203", "0201", "0204", "0210", "0207"];

    public void NicknameTop(Node parent) => Start(parent);

    public override (string? Problem, bool Clears) Check(string text)
    {
        // .NET matches unit by unit, so a complete surrogate pair, as in most emoji, is caught as
        // well as a lone half. This is the one case that empties the draft.
        if (Surrogate().IsMatch(text)) return ("NICKNAME_CAUTION1", true);
        var bytes = new UnicodeUtil(text).Utf16Units * 2;
        return (bytes > MaxBytes || text.Length == 0 || text.Trim().Length == 0 ? "NICKNAME_CAUTION2" : null, false);
    }

    /// <summary>
    /// Keeps the locally stored player name in step; the message history reads it for the player's
    /// own messages.
    /// </summary>
    protected override void Saved(string text) => UserConfig.SetPlayerName(text);

    [GeneratedRegex(@"\p{Cs}")]
    private static partial Regex Surrogate();
}

/// <summary>The introduction: a display width of 1 to 60, line breaks weighing nothing.</summary>
public sealed class SelfIntroFunction : TextEditorFunction<SelfIntroEditWindowControl, SelfIntroConfirmWindowControl, SelfIntroErrorWindowControl,
    SelfIntroFinishWindowControl>
{
    const int MaxWidth = 60;

    public ReactiveProperty<string> _selfIntroText => Value;

    protected override string Folder => "SelfIntro";
    protected override string Prefix => "SelfIntro";
    protected override User SaveAction => User.UserSaveIntroduction;
    protected override string SaveKey => "introduction";
    protected override string[] ServerErrors => ["0202", "0205", "0203", "0201", "0204", "0210"];

    public void SelfIntroTop(Node parent) => Start(parent);

    public override (string? Problem, bool Clears) Check(string text)
    {
        // A width of 60 passes and 61 fails. Spaces alone can have width, so the trimmed length is
        // tested as well. The draft is kept in either case.
        var width = new UnicodeUtil(text).Width;
        return (width is < 1 or > MaxWidth || text.Trim().Length == 0 ? "SELF_INTRO_CAUTION1" : null, false);
    }
}
