using App.Movie;

namespace Halden;

// What the player can do once the title is up.
public sealed partial class TitleScene
{
    const int ModalButtonTypeOK = 1;

    CanvasGroup _buttons = null!;
    Button _backgroundStartButton = null!;
    Button _redatadlButton = null!;

    static void ReturnToTitle() => AppSceneManager.Instance.LoadScene(SceneName, false, null);

    static void OnClickTakeOverButton()
    {
        StopVoice();
        TakeOverControl.ChangeScene();
    }

    static void OnClickContactUsButton()
    {
        StopVoice();
        BasicWebviewController.ChangeSceneToContactUS(ReturnToTitle);
    }

    static void OnClickMovieButton()
    {
        StopVoice();
        CriMovieControl.ChangeScene(ReturnToTitle);
    }

    /// <summary>
    /// Until the prologue is over the game runs on its built-in packages, so there is nothing to download again.
    /// </summary>
    void ButtonsSetting() =>
        _redatadlButton.Node.SetActive(_tutorialId > Const.TutorialSkipId || !CriRegistry.ExistsInternalResources());

    void OnStartButton()
    {
        if (_doneCommunication && _isVoiceStart)
            GotoNextScene();
    }

    void GotoNextScene()
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() =>
        {
            StopVoice();
            StartRoutine(SceneBranchByResource.GotoNextSceneFromTitle(_tutorialId));
        });
    }

    void OnClickReDownloadButton() => Ask(ReDownloadModalPath, () =>
    {
        ResponseCacheManager.DeleteCacheAll();
        CoreManager.Instance.ResourceDataManager.DeleteAllResource();
        Ask(ReDownloadCompleteModalPath, GotoNextScene);
    });

    static void Ask(string template, Action onOk)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<Modal>(template);
        modal.OnClick += (_, index) =>
        {
            modal.Close();
            if (index == ModalButtonTypeOK)
                onOk();
        };
        modal.Show();
    }
}
