using Halden.Story.Driver.Libs;

namespace App.Am5Dialog;

/// <summary>Says that the day has changed. Its only way on is the title, where the player's state is fetched afresh.</summary>
public sealed class Am5DialogController : Component
{
    public const string TemplatePath = "Story/Prefabs/Am5Dialog";
    public const float FadeSpeed = 0.4f;

    CanvasGroup _canvasGroup = null!;
    DurationFunction _duration = null!;

    public void OnReturnToTopButton() => StartRoutine(ReturnToTitle());

    protected override void OnStart()
    {
        _canvasGroup.Alpha = 0;
        _duration = new DurationFunction(FadeSpeed);
        UIManager.Instance.InputNG();
    }

    /// <summary>Input opens on the frame on which the notice has become fully visible.</summary>
    protected override void OnUpdate()
    {
        if (_duration.IsFinished) return;
        _duration.Update(Time.Delta);
        _canvasGroup.Alpha = _duration.Value;
        if (_duration.IsFinished) UIManager.Instance.InputOK();
    }

    static IEnumerator ReturnToTitle()
    {
        yield return UIManager.Instance.DeleteHeaderFooter();
        AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.View<Am5DialogController>(notice => notice._canvasGroup = GuideKit.Sheet(
            Kit.Text("DAY_CHANGED_TITLE"),
            Kit.Icon("clock", 80, Theme.Violet),
            Kit.Message("DAY_CHANGED_MESSAGE"),
            Kit.Button("DAY_CHANGED_BUTTON", ButtonLook.Normal, notice.OnReturnToTopButton))
        .Set(sheet => sheet.Alpha = 0));
}
