using R3;
using Screens = Halden.SceneManager.UIManager.UIManager;

namespace Halden.SceneManager.HeaderFooter;

/// <summary>
/// The bar at the top of most screens: back, help, the title and the menu. Each screen sets it up as it starts.
/// </summary>
public sealed partial class HeaderController : Component
{
    public const string PrefabPath = "Global/Prefabs/Header";

    readonly SerialDisposable _badgeBinding = new();
    Node _helpButton = null!;
    CommonButton _menuButton = null!;
    Node _menuBadge = null!;
    Label _mainName = null!;
    MenuModalController _menuModal = null!;
    Action? _onClickHelp;

    public Node BackButton { get; private set; } = null!;

    /// <summary>Takes the back button's place for one press, or until the next screen joins the history.</summary>
    public Action? onClickBack { private get; set; }

    /// <summary>Takes the place of opening the menu.</summary>
    public Action? onClickMenu { private get; set; }

    public void SetUp() =>
        _badgeBinding.Disposable = CoreManager.Instance.UserBadge.Total.Subscribe(total => SetMenuBadgeActive(total > 0));

    /// <summary>Shows or hides the header; it keeps running either way.</summary>
    public void SetActive(bool isActive) => Node.Visible = isActive;

    /// <summary>
    /// A screen without a back button becomes the root of the history. The help button shows if it has an action.
    /// </summary>
    public IEnumerator SetUpHeaderUI(
        bool backButton, bool menuButton, string mainName = "None", Action? cb = null, Action? helpCb = null)
    {
        Arrange(backButton, menuButton, mainName, helpCb);
        yield return null;
        if (!backButton) AppSceneManager.Instance.ClearSceneHistoryExceptLast();
        cb?.Invoke();
    }

    /// <summary>The same at once, for a header that a screen has placed itself.</summary>
    public void SetUpHeaderUIImmidiate(
        bool backButton, bool menuButton, string mainName = "None", Action? cb = null, Action? helpCb = null)
    {
        Arrange(backButton, menuButton, mainName, helpCb);
        if (!backButton) AppSceneManager.Instance.ClearSceneHistoryExceptLast();
        SetUp();
        cb?.Invoke();
    }

    /// <summary>Widens a title that needs more room, and its plate with it.</summary>
    public void AdjustTitleWidth()
    {
        var (width, lacking) = (_mainName.Node.Width, _mainName.PreferredWidth - _mainName.Node.Width);
        if (lacking <= 0) return;
        _mainName.Node.Parent!.Width += lacking;
        _mainName.Node.Width = width + lacking;
    }

    public void OnClickBackButton()
    {
        if (onClickBack == null) Screens.Instance.FadeOut(AppSceneManager.Instance.LoadPreviousScene);
        else onClickBack();
        onClickBack = null;
    }

    public void OnClickHelpButton() => _onClickHelp?.Invoke();

    public void OnClickMenu() => (onClickMenu ?? _menuModal.Show)();

    public void SetInteractableMenu(bool isInteractavle) =>
        _menuButton.Node.GetAllInChildren<Button>(includeInactive: true).ForEach(button => button.Interactable = isInteractavle);

    public void SetMenuBadgeActive(bool isActive) => _menuBadge.SetActive(isActive);

    protected override void OnCreate()
    {
        _badgeBinding.AddTo(this);
        _menuModal = Templates.Create<MenuModalController>(MenuModalController.PrefabPath, Node);
    }

    void Arrange(bool backButton, bool menuButton, string mainName, Action? helpCb)
    {
        BackButton.SetActive(backButton);
        _menuButton.Node.SetActive(menuButton);
        _helpButton.SetActive(helpCb != null);
        _onClickHelp = helpCb;
        _mainName.Text = mainName;
        FitTitlePlate();
    }

    /// <summary>
    /// Grows the plate with its title, up to the room the shown buttons leave it either side of the middle, so that the
    /// sparkles stay clear of the text; a title longer than that shrinks to fit.
    /// </summary>
    void FitTitlePlate()
    {
        var plate = _mainName.Node.Parent!;
        var left = BackButton.ActiveSelf ? ButtonMargin + Theme.TouchTarget : 0;
        var right = _helpButton.ActiveSelf ? ButtonMargin + Theme.TouchTarget + HelpWidth
            : _menuButton.Node.ActiveSelf ? ButtonMargin + Theme.TouchTarget : 0;
        var room = plate.Parent!.Width - 2 * (Math.Max(left, right) + PlateClearance);
        plate.Width = Math.Clamp(_mainName.PreferredWidth + 2 * SparkleRoom, PlateWidth, Math.Max(PlateWidth, room));
        _mainName.Node.Width = plate.Width - 2 * SparkleRoom;
    }
}
