using App.PrologueStoryScene;

namespace App.NameEntry;

/// <summary>A new player's first screen. The server gets the name when it is sent, the device once it is accepted.</summary>
public sealed class NameEntrySceneController : Component
{
    const string SceneName = "NameEntryScene";
    const int MaxLength = 6;

    SaveName _saveNameApi = null!;
    NameEntryModalController _nameEntry = null!;
    ConfirmNameModalController _confirmName = null!;
    StartStoryModalController _startStory = null!;

    [Entry("NameEntryScene")]
    public static void ChangeScene() => AppSceneManager.Instance.LoadScene(SceneName);

    public void SubmitName()
    {
        var name = _nameEntry.GetPlayerName();
        if (name.Any(char.IsSurrogate))
            RefuseSpecialLetters();
        else if (new UnicodeUtil(name).ShowsNothing || name.Length > MaxLength)
            _nameEntry.SetErrorText("NICKNAME_CAUTION2".Localize());
        else
            StartRoutine(Save(name));
    }

    /// <summary>A name with letters the server cannot keep is cleared, to be typed again.</summary>
    void RefuseSpecialLetters()
    {
        _nameEntry.ClearPlayerName();
        _nameEntry.SetErrorText("NICKNAME_CAUTION1".Localize());
    }

    public void ChangeName() => _confirmName.Close(_nameEntry.Show);

    public void StartGame()
    {
        var name = _nameEntry.GetPlayerName();
        UserConfig.SetPlayerName(name);
        _confirmName.Close(() => _startStory.Show(name));
    }

    public static void StartPrologueStory()
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() => PrologueStorySceneController.ChangeScene(-1));
    }

    protected override IEnumerator OnStartRoutine()
    {
        yield return UIManager.Instance.DeleteHeaderFooter();
        UIManager.Reveal();
        _nameEntry.Show();
        MenuScreen.PlayMusic();
    }

    IEnumerator Save(string name)
    {
        UIManager.Instance.InputNG();
        yield return _saveNameApi.Request(name);
        if (_saveNameApi.IsSucceeded)
        {
            // A player who types again from the confirmation finds the note, not the fault of an earlier try.
            _nameEntry.ClearErrorText();
            _nameEntry.Close(() => _confirmName.Show(name));
        }
        else if (_saveNameApi.IsRecoverable)
        {
            _nameEntry.SetErrorText(_saveNameApi.ErrorMessage);
            UIManager.Instance.InputOK();
        }
        else
        {
            AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);
        }
    }

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<NameEntrySceneController>(scene =>
    [
        Kit.Backdrop("NameEntry/backdrop"),
        scene._saveNameApi = Kit.Group().Having<SaveName>(),
        ForemostCanvasController.Build().With(
            scene._nameEntry = Undimmed(NameEntryModalController.Build(scene.SubmitName)),
            scene._confirmName = Undimmed(ConfirmNameModalController.Build(scene.ChangeName, scene.StartGame)),
            scene._startStory = Undimmed(StartStoryModalController.Build(StartPrologueStory))),
    ]);

    /// <summary>The dialogs are all that this screen has, so they leave the view of the town as it is.</summary>
    static T Undimmed<T>(T dialog) where T : Modal => dialog.Set(it => it.SetBackgroundColor(Color.Clear));
}
