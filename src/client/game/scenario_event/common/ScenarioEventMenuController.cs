using R3;

namespace App.Event.ScenarioEvent;

/// <summary>
/// The menu button of the event screens that have no common header: the common menu behind it, and a mark on it while
/// something waits for her anywhere in the game.
/// </summary>
public sealed partial class ScenarioEventMenuController : Component
{
    Node _menuModalParent = null!;
    Node _menuButtonBadge = null!;
    MenuModalController _menuModal = null!;

    /// <summary>Call once, as the screen sets itself up; the mark follows the badge count for as long as the screen lives.</summary>
    public void Init()
    {
        var badges = CoreManager.Instance.UserBadge;
        badges.Total.Subscribe(total => _menuButtonBadge.SetActive(total > 0)).AddTo(this);
        badges.RefreshRequest();
        _menuModal = Templates.Create<MenuModalController>(MenuModalController.PrefabPath, _menuModalParent);
        _menuModal.Node.SetActive(false);
    }

    public void OnClickMenuButton()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        _menuModal.Node.SetActive(true);
        _menuModal.Show();
        ui.InputOK();
    }
}
