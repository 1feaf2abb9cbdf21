using App.Common.Apis;
using App.Movie;

namespace Halden;

// What the player can do once the title is up.
public sealed partial class TitleScene
{
    const int ModalButtonTypeClose = 0;
    const int ModalButtonTypeOK = 1;
    const int ModalButtonTypeCancel = 2;

    CanvasGroup _buttons = null!;
    Button _backgroundStartButton = null!;
    Button _redatadlButton = null!;

    static void ReturnToTitle() => AppSceneManager.Instance.LoadScene(SceneName, false, null);

    static void OnClickTakeOverButton()
    {
        StopVoice();
        GameEntries.TakeOver(null);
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

    /// <summary>The branch reads what the server said at the start, so it waits for that answer.</summary>
    void GotoNextScene()
    {
        if (!GameStartRequest.IsSucceeded)
            return;
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() =>
        {
            StopVoice();
            StartRoutine(SceneBranchByResource.GotoNextSceneFromTitle(_tutorialId));
        });
    }

    void OnClickReDownloadButton() => ShowModal(ReDownloadModalPath, OnClickReDownloadInnerButton);

    void OnClickReDownloadInnerButton(Modal modal, int index)
    {
        switch (index)
        {
            case ModalButtonTypeClose or ModalButtonTypeCancel:
                modal.Close();
                break;
            case ModalButtonTypeOK:
                ResponseCacheManager.DeleteCacheAll();
                CoreManager.Instance.ResourceDataManager.DeleteAllResource();
                modal.Close();
                ShowModal(ReDownloadCompleteModalPath, OnClickReDownloadCompleteInnerButton);
                break;
        }
    }

    void OnClickReDownloadCompleteInnerButton(Modal modal, int index)
    {
        modal.Close();
        if (index == ModalButtonTypeOK)
            GotoNextScene();
    }

    /// <summary>There is no debug mode to start from the title of a build for players.</summary>
    public void OnStartDebugMode()
    {
    }

    static void ShowModal(string template, Action<Modal, int> onClick)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<Modal>(template);
        modal.OnClick += onClick;
        modal.Show();
    }
}
