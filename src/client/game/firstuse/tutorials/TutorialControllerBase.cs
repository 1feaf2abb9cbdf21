using App.Common.HardCodeVoices;

namespace App.Tutorial.Controllers;

/// <summary>
/// A one-time explanation made of prepared pages. It shares its records with <see cref="TutorialModalController"/>,
/// but tells the server first and the device second. Closing destroys it.
/// </summary>
public partial class TutorialControllerBase : Component
{
    public const string SaveKey = TutorialCompleteFlagStorage.SaveKey;

    /// <summary>The characters that have guide voices and avatar pictures.</summary>
    public const int CharaCodeMin = 1, CharaCodeMax = 12;

    /// <summary>Never kept on the device, so that the server is asked each time.</summary>
    static readonly string[] IgnoreSavePrefsKeys = ["mypageTakeoverFlg"];

    Action<object?>? _callback;
    PackageTextureChara? _packageChara;
    int _nowPage;
    bool _isModalAsHelp;

    /// <summary>It has been decided whether the tutorial is due.</summary>
    public bool IsReady { get; private set; }

    public bool WillShow { get; private set; }

    public bool IsVisible { get; private set; }

    protected string ShowKeyName { get; private set; } = "";

    /// <summary>The keys that the server listed as seen, once it has been asked.</summary>
    protected List<string> KeyNameList { get; private set; } = [];

    protected int CharacterCode { get; set; } = GuideCharacter.Usual;

    /// <summary>Where <see cref="ShowAvatarImage"/> puts the character's avatar, in a tutorial that shows it.</summary>
    protected Image? AvatarImage { get; set; }

    public static bool ExistsSavedFlag(Type type) => IsExistPlayerPrefs(KeyName[(int)type]);

    public static bool IsExistPlayerPrefs(string key) => Preferences.HasKey(SaveKey) && LoadKeyName(SaveKey).Contains(key);

    /// <summary>The keys kept under that preference, without empty pieces.</summary>
    public static List<string> LoadKeyName(string prefKey) =>
        [.. Preferences.GetString(prefKey).Split(',', StringSplitOptions.RemoveEmptyEntries)];

    public static void SaveKeyName(string prefKey, string[] keys) => UserConfig.SaveValue(prefKey, string.Join(',', keys));

    /// <summary>Records a tutorial as seen without showing it.</summary>
    public static IEnumerator DesignSaveKeyName(Type type) => Record(KeyName[(int)type]);

    /// <summary>Shows the tutorial unless it has been seen. The callback runs once either way, with null.</summary>
    public virtual void OpenModal(Type type, Action<object?>? closecb)
    {
        (ShowKeyName, _callback) = (KeyName[(int)type], closecb);
        StartRoutine(OpenIfDue());
    }

    public virtual void OpenModalAsHelp(Type type, Action<object?>? closecb, int startPage = 0)
    {
        (_isModalAsHelp, _callback) = (true, closecb);
        StartRoutine(OpenAsHelp(startPage));
    }

    public virtual void OnNextButton()
    {
        if (_nowPage + 1 >= _pages.Length) return;
        _nowPage++;
        ShowModal();
    }

    public virtual void OnCloseButton()
    {
        GuideCharacter.Hush();
        CloseModal();
    }

    public virtual void OnGuideVoiceButton() => GuideCharacter.Speak(CharacterCode);

    public virtual void OnPrinceAvatarVoiceButton() =>
        GuideCharacter.Speak(CharacterCode, HardCodeVoiceKind.Guide_PartnerAvatar_Set);

    protected virtual void ShowModal()
    {
        if (_nowPage == _pages.Length - 1) LastModal();
        ShowOnly(_nowPage);
    }

    /// <summary>Hides every page but that one; with none, every page.</summary>
    protected void ShowOnly(int? shown)
    {
        foreach (var (index, page) in _pages.Index()) page.SetActive(index == shown);
    }

    /// <summary>Records the tutorial as seen, on the server and then on the device; as help, nothing.</summary>
    protected IEnumerator RecordSeen()
    {
        if (!_isModalAsHelp) yield return Record(ShowKeyName);
    }

    // The record must be finished even if the player closes the tutorial before the server has answered.
    protected virtual void LastModal()
    {
        if (!_isModalAsHelp) CoreManager.Instance.StartRoutine(Record(ShowKeyName));
    }

    /// <summary>Shows what the tutorial rewards; only tutorials that have a reward show one.</summary>
    public virtual void ShowPresent() { }

    protected virtual void ShowAvatarImage()
    {
        if (AvatarImage != null && _packageChara != null && GuideCharacter.Exists(CharacterCode))
            StartRoutine(_packageChara.LoadSprite(AvatarImage, $"/{CharacterCode}/thumbnail/avatar.png", this));
    }

    /// <summary>Keeps the key of the tutorial being handled on the device.</summary>
    public void SaveKeyName() => KeepOnDevice(ShowKeyName);

    static IEnumerator Record(string key)
    {
        yield return FirstUseApiRequest.SaveFirstUse(key);
        KeepOnDevice(key);
    }

    static void KeepOnDevice(string key)
    {
        if (IgnoreSavePrefsKeys.Contains(key)) return;
        var keys = LoadKeyName(SaveKey);
        if (!keys.Contains(key)) SaveKeyName(SaveKey, [.. keys, key]);
    }

    IEnumerator OpenIfDue()
    {
        var isSeen = !IgnoreSavePrefsKeys.Contains(ShowKeyName) && IsExistPlayerPrefs(ShowKeyName);
        if (!isSeen)
        {
            yield return FirstUseApiRequest.GetFirstUse(keys => KeyNameList = [.. keys]);
            isSeen = KeyNameList.Contains(ShowKeyName);
        }
        if (!isSeen) yield return LoadResources();
        (IsReady, WillShow) = (true, !isSeen);
        if (isSeen)
        {
            SaveKeyName();
            CloseModal();
            yield break;
        }

        UIManager.Instance.InputOK();
        Appear(0);
    }

    IEnumerator OpenAsHelp(int startPage)
    {
        yield return LoadResources();
        Appear(startPage);
    }

    /// <summary>The common voices and the character pictures, in one batch; then the voices' cue sheet.</summary>
    IEnumerator LoadResources()
    {
        var voices = new PackageVoiceCommon();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([voices, _packageChara = new PackageTextureChara()]);
        CoreManager.Instance.Sound.AddCueSheet(voices.GetSheetName(), voices.Binder);
    }

    void Appear(int page)
    {
        (IsVisible, _nowPage) = (true, Math.Clamp(page, 0, _pages.Length - 1));
        if (page == 0) OnGuideVoiceButton();
        _canvas.Node.SetActive(true);
        _canvas.FadeIn(Const.StandardDialogFadeOutSeconds, this);
        ShowModal();
    }

    void CloseModal()
    {
        UIManager.Instance.InputOK();
        _callback?.Invoke(null);
        Node.Destroy();
    }
}
