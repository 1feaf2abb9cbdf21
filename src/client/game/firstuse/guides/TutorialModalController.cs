namespace App.Tutorial;

/// <summary>
/// The guide that a screen opens on first use, and again from its help button: an introduction, then picture pages.
/// It counts as seen once its last page is reached. One instance shows one guide.
/// </summary>
public sealed partial class TutorialModalController : Modal
{
    public const string TemplatePath = "TutorialModal/Prefabs/TutorialModal";

    ITutorialModalInfo _info = null!;
    Type _type;
    Action<object?>? _callback;
    object? _returnValue;
    TutorialModalContent? _currentContent;
    int _currentPage;
    bool _isVisible;
    bool _isModalAsHelp;

    /// <summary>A page is up, and neither the next one nor the closing is under way.</summary>
    bool _takesTaps;

    public static TutorialModalController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<TutorialModalController>(TemplatePath);

    public static void Open(Type type, Action<object?>? closed = null) => Create().OpenModal(type, closed);

    public static void OpenAsHelp(Type type) => Create().OpenModalAsHelp(type);

    /// <summary>Whether the guide would stay shut, as far as the device knows. A guide that does not exist stays shut.</summary>
    public static bool ExistsSavedFlag(Type type, string? variant = null) => TutorialModalInfoTable.Get(type) switch
    {
        null => true,
        ResourceTutorialModalInfo packaged => packaged.HasSeen(variant),
        var builtIn => builtIn.IsCompleted,
    };

    /// <summary>Records a guide as seen without showing it.</summary>
    public static IEnumerator DesignSaveKeyName(Type type)
    {
        if (TutorialModalInfoTable.Get(type) is { } info) yield return info.Finish();
    }

    /// <summary>Shows the guide unless it has been seen.</summary>
    /// <param name="closecb">Runs once, shown or not: with true after the introduction's extra button, else with null.</param>
    public void OpenModal(Type type, Action<object?>? closecb = null, string? variant = null)
    {
        if (Prepare(type, closecb)) StartRoutine(StartOpenModal(variant));
    }

    /// <summary>Shows the guide in any case, and records nothing.</summary>
    public void OpenModalAsHelp(Type type, Action<object?>? closecb = null, int startPage = 0, string? variant = null)
    {
        _isModalAsHelp = true;
        if (Prepare(type, closecb)) StartRoutine(OpenModalAsHelpInner(startPage, variant));
    }

    public void OnNextButton()
    {
        if (!_takesTaps) return;
        if (_info.IsLast(_currentPage)) CloseModal(isImmediateDestroy: false);
        else StartRoutine(ShowPage(_currentPage + 1));
    }

    public void OnOkButton()
    {
        if (!_takesTaps) return;
        _returnValue = true;
        CloseModal(isImmediateDestroy: false);
    }

    public void OnGuideVoiceButton() => GuideCharacter.Speak(_info.CharaCode);

    /// <summary>The screen that a guide explains is already there: the next tap is meant for it.</summary>
    protected override bool LetsTapsThroughAsItGoes => true;

    protected override void OnDestroy()
    {
        _currentContent?.Dispose();
        _introductionGround.Texture?.Dispose();
    }

    bool Prepare(Type type, Action<object?>? closecb)
    {
        _callback = closecb;
        if (TutorialModalInfoTable.Get(type) is not { } info)
        {
            CloseModal(isImmediateDestroy: true);
            return false;
        }

        // Unseen while it loads, but already in the way of taps on the screen below.
        (_info, _type) = (info, type);
        CanvasGroup!.BlocksRaycasts = true;
        Node.SetActive(true);
        return true;
    }

    IEnumerator StartOpenModal(string? variant)
    {
        yield return _info.Init(variant, this);
        var isSeen = _info.IsCompleted;
        if (!isSeen) yield return FirstUseApiRequest.GetFirstUse(keys => isSeen = _info.IsFirstUseCompleted(keys));
        if (isSeen)
        {
            _info.SetLocalCompleteFlag();
            CloseModal(isImmediateDestroy: true);
            yield break;
        }

        yield return Begin(0);
    }

    IEnumerator OpenModalAsHelpInner(int startPage, string? variant)
    {
        yield return _info.Init(variant, this);
        yield return Begin(startPage);
    }

    IEnumerator Begin(int startPage)
    {
        SetTitle(_info.Title);
        if (startPage == 0 && GuideCharacter.Exists(_info.CharaCode)) yield return GuideCharacter.LoadVoices();
        yield return ShowPage(startPage == 0 && !_info.HasIntroduction ? 1 : startPage);
    }

    IEnumerator ShowPage(int page)
    {
        (_currentPage, _takesTaps) = (page, false);
        if (_info.IsLast(page) && !_isModalAsHelp) yield return _info.Finish();

        var previous = _currentContent;
        yield return page == 0 ? _info.GetIntroduction(ShowIntroduction) : _info.GetContent(page, ShowPicture);
        if (page == 0 && _introductionGround.Texture == null)
            yield return _info.GetIntroductionGround(ground => _introductionGround.Texture = ground);
        previous?.Dispose();
        _charaContent.SetActive(page == 0);
        _tutorialContent.SetActive(page != 0);
        _nextButton.ButtonText.Key = page == 0 ? "GUIDE_START" : _info.IsLast(page) ? "OK" : "GO_TO_NEXT";
        _takesTaps = true;

        if (_isVisible) yield break;
        _isVisible = true;
        Show();
        OnGuideVoiceButton();
    }

    void ShowIntroduction(TutorialModalContent content)
    {
        _currentContent = content;
        _charaButtonImage.Sprite = GuideCharacter.Portrait(_info.CharaCode, $"{_type}");
        // Some greetings stand him at the left of their picture, with the list of what he explains at the right.
        var at = _charaButtonImage.Node.AnchoredPosition;
        _charaButtonImage.Node.AnchoredPosition = at with { X = (_info.GreetsFromLeft ? -1 : 1) * MathF.Abs(at.X) };
        _charaMessageText.Text = content.Message;
        _positiveButton.ButtonText.Text = content.ButtonMessage;
        _positiveButton.Node.SetActive(content.ButtonMessage != "");
    }

    void ShowPicture(TutorialModalContent? content)
    {
        _currentContent = content;
        _tutorialExplationImage.Texture = content?.Texture;
        _tutorialExplationText.Text = content?.Message ?? "GUIDE_UNAVAILABLE".Localize();
    }

    void CloseModal(bool isImmediateDestroy)
    {
        _takesTaps = false;
        _callback?.Invoke(_returnValue);
        if (isImmediateDestroy) Node.Hidden().Destroy();
        else Destory();
    }
}
