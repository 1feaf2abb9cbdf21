using R3;

namespace App.DownLoading;

/// <summary>Asks for consent to a download without naming its size. The download screen uses a message box.</summary>
public sealed partial class DownloadConfirmModal : Modal
{
    ReactiveProperty<bool>? _downloadAgreeProps;

    public void Initialize(ReactiveProperty<bool> agree) => _downloadAgreeProps = agree;

    void Agree()
    {
        _downloadAgreeProps?.Value = true;
        Close();
    }

    void Decline()
    {
        AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName, true);
        Close();
    }
}
