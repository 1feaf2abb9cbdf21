using App.Event.LiveEvent.Common.Components.Modals;
using App.Event.LiveEvent.Common.Models;
using Halden.Event;

namespace App.Event.LiveEvent.Common.Components;

/// <summary>What every screen of the live event carries: the event itself, its header and menu, and its music.</summary>
public sealed partial class LiveEventScene : Component
{
    Node _headerRoot = null!;
    HeaderController? _header;

    public LiveEventSceneUiContainer UiContainer { get; private set; } = null!;

    /// <summary>False while the scene takes its event and prepares the event's music.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The event selected when the scene started, or null.</summary>
    public LiveEventMst.LiveEvent? Master { get; private set; }

    public void SetUpHeaderUi(bool backButton, bool menuButton, string mainName, Action? cb = null, Action? helpCb = null)
    {
        DeleteHeaderUi();
        _header = Templates.Create<HeaderController>(UiContainer.Header, _headerRoot);
        _header.onClickMenu = OpenMenu;
        _header.SetUpHeaderUIImmidiate(backButton, menuButton, mainName, cb, helpCb);
        _header.AdjustTitleWidth();
        _header.SetActive(true);
    }

    public void DeleteHeaderUi()
    {
        _header?.Node.Destroy();
        _header = null;
    }

    public void ShowMenuModal() => _header?.OnClickMenu();

    public void PlayBgm()
    {
        if (Master != null) MusicManager.Instance.PlayMusic(Master.BgmMusicCd, false, MusicManager.LoopForever);
    }

    public void PlayMusic()
    {
        if (Master != null) MusicManager.Instance.PlayMusic(Master.MusicCd, false, MusicManager.LoopForever);
    }

    public static void StopMusicOrBgm() => MusicManager.Instance.Stop();

    protected override IEnumerator OnStartRoutine()
    {
        IsReady = false;
        Master = EventManager.Instance.LiveEventManager.ActiveEvent;
        if (Master != null)
        {
            yield return MusicManager.Instance.PrepareMusic(Master.MusicCd, null, null);
            yield return MusicManager.Instance.PrepareMusic(Master.BgmMusicCd, null, null);
        }
        IsReady = true;
    }

    public void OpenMenu()
    {
        if (Master == null) return;
        var menu = UiContainer.ForemostCanvas.InstantiateModal<LiveEventMenuModal>(UiContainer.MenuModal);
        menu.Master = Master;
        menu.Show();
    }
}

/// <summary>A live-event screen's canvas for dialogs, and the templates of its header and its menu.</summary>
public sealed record LiveEventSceneUiContainer(
    ForemostCanvasController ForemostCanvas,
    string Header = HeaderController.PrefabPath,
    string MenuModal = LiveEventMenuModal.TemplatePath);
