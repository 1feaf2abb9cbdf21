namespace App.MyPageTutorial;

/// <summary>The guide's spoken welcome to the home screen.</summary>
public sealed class MyPageTutorialPopup : Component
{
    public const string TemplatePath = "MyPage/Prefabs/TutorialPopup";
    public const string CueSheetName = "VOICE_COMMON";

    MyPageTutorialFaceImage _face = null!;
    CanvasGroup _canvasGroup = null!;

    /// <summary>Raised when the pop-up has faded away.</summary>
    public event Action? OnDismiss;

    public void ClosePopup(Modal? modal = null, int index = 0)
    {
        UIManager.Instance.InputNG();
        _canvasGroup.FadeOut(Const.StandardDialogFadeOutSeconds, this, () =>
        {
            _face.Dismiss();
            OnDismiss?.Invoke();
            UIManager.Instance.InputOK();
            Node.Destroy();
        });
    }

    protected override IEnumerator OnStartRoutine()
    {
        yield return GuideCharacter.LoadVoices();
        _face.PlayVoice();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.View<MyPageTutorialPopup>(popup => popup._canvasGroup = GuideKit.Sheet(
        Kit.Text("MYPAGE_WELCOME_TITLE"),
        GuideKit.Page(
            Kit.Group(
                // Back home, he shows her the way on to the story, as the home screen's guide does.
                GuideKit.Greeter(GuideKit.UsualPortrait(null, "MyPage")),
                popup._face = Kit.TouchArea().Having(new MyPageTutorialFaceImage($"{CueSheetName}/80238"))),
            Kit.Text("MYPAGE_WELCOME_MESSAGE")),
        Kit.Button("OK", ButtonLook.Normal, () => popup.ClosePopup())));
}
