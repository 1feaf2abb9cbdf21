using Halden.Event;
using Halden.SceneManager.HeaderFooter;

namespace App.Event.CollectEvent;

/// <summary>What every screen of the collect event carries: the event itself, its header and menu, and its music.</summary>
public sealed partial class CollectEventScene : Component
{
    public const string DefaultBgmState = "Default";

    Node _headerRoot = null!;

    public enum SceneStatus { None, Busy, Done }

    /// <summary>Whether the player has entered; the collect event needs no entering, so nothing sets it yet.</summary>
    public enum EventEntryStatus { Unknown = 0, Entried = 1, NotEntry = 2 }

    /// <summary>How the menu opens; only the default is in use.</summary>
    public enum ShowMenuModalOption { Default = 0, NotEntry = 1 }

    public CollectEventSceneUIContainer UIContainer { get; private set; } = null!;

    public CollectEventSoundPlayer? SoundPlayer { get; private set; }

    public SceneStatus Status { get; private set; }

    /// <summary>The event that was selected when the scene started, once the status is done; null when none was.</summary>
    public CollectMst.CollectEvent? Master { get; private set; }

    /// <summary>The event's own header, which a screen shows in place of the common one.</summary>
    public HeaderController? Header { get; private set; }

    public void SetUpHeaderUI(bool backButton, bool menuButton, string mainName, Action? cb = null)
    {
        DeleteHeaderUI();
        Header = Templates.Create<HeaderController>(UIContainer.collectEventHeader, _headerRoot);
        Header.SetUpHeaderUIImmidiate(backButton, menuButton, mainName, cb);
        Header.AdjustTitleWidth();
        Header.onClickMenu = ShowMenuModal;
    }

    public void DeleteHeaderUI()
    {
        Header?.Node.Destroy();
        Header = null;
    }

    public void ShowMenuModal()
    {
        var menu = UIContainer.foremostCanvas.InstantiateModal<CollectEventMenuModal>(UIContainer.collectEventMenuModal);
        menu.Master = Master!;
        menu.Show();
    }

    /// <summary>Takes the event's music for this scene in that state, and plays it if the player plays by itself.</summary>
    public void InitBgm(string state)
    {
        SoundPlayer?.Init(FindBgm(state));
        SoundPlayer?.StartAutoPlay();
    }

    public void PlayBgm(string state)
    {
        SoundPlayer?.Init(FindBgm(state));
        SoundPlayer?.PlayBgm();
    }

    protected override void OnStart()
    {
        Status = SceneStatus.Busy;
        Master = EventManager.Instance.CollectEventManager.ActiveEvent;
        if (Master != null)
            InitBgm(DefaultBgmState);
        Status = SceneStatus.Done;
    }

    EventMasterRow.Bgm? FindBgm(string state) => Master?.FindBgm(Scenes.Active.Name, state);
}

/// <summary>A collect-event screen's canvas for dialogs, and the templates of its header and its menu.</summary>
public sealed record CollectEventSceneUIContainer(
    ForemostCanvasController foremostCanvas,
    string collectEventHeader = HeaderController.PrefabPath,
    string collectEventMenuModal = CollectEventMenuModal.TemplatePath);
