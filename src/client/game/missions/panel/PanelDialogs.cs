/*
 * Shows three dialogs of the panel missions: a panel's task, a cleared panel's present and the
 * full sheet's present. Each static Open creates the modal from its template and starts
 * InitAndShow on a component passed in. InitAndShow writes the texts, waits for the present's
 * thumbnail and only then calls Show, so the dialog appears complete. The task dialog can also
 * hand its link to the panel screen, and the cleared panel's dialog reports its closing through
 * OnClosed.
 */
using App.Common.DynamicSceneChange;

namespace App.Panelmission;

/// <summary>What an open panel asks, what it gives, and a way to go and do it.</summary>
public sealed class PanelInfoModal : Modal
{
    public const string TemplatePath = "Panelmission/Prefabs/PanelInfoModal";

    /// <summary>
    /// Build assigns these node fields while it lays out the dialog, and InitAndShow then writes
    /// into them.
    /// </summary>
    CommonText _panelDescription = null!;
    Image _presentIcon = null!;
    CommonText _presentText = null!;
    CommonButton _actionButton = null!;
    /// <summary>
    /// Null when the panel offers no link; InitAndShow shows the action button only when this is
    /// set.
    /// </summary>
    ActionRunner.Parameter? _actionParameter;
    PanelmissionController _root = null!;

    public static void Open(Panelmission.Panel panel, PanelmissionDatabase database, PanelmissionController root)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<PanelInfoModal>(TemplatePath);
        // Set before the routine starts, since OnClickActionButton needs it as soon as the dialog
        // can be tapped.
        modal._root = root;
        root.StartRoutine(modal.InitAndShow(panel, database));
    }

    public IEnumerator InitAndShow(Panelmission.Panel panel, PanelmissionDatabase database)
    {
        SetTitle(panel.Name);
        _panelDescription.Text = panel.Description;
        _presentText.Text = "PANELMISSION_PANEL_INFO_PRESENT_TEXT".Localize(database.GetDisplayPresentName(panel.Present));
        yield return database.LoadPresentThumbnail(_presentIcon, panel.Present);
        _actionButton.ButtonText!.Text = panel.Scene.ButtonName;
        // The button's text decides, not the scene's name: with ButtonName "" the parameter is
        // null and the button hidden, even if Name is filled. Any other text yields a parameter
        // made of Name and Params.
        _actionParameter = panel.Scene.ButtonName == "" ? null : new ActionRunner.Parameter(panel.Scene.Name, panel.Scene.Params);
        _actionButton.Node.SetActive(_actionParameter != null);
        Show();
    }

    public void OnClickActionButton()
    {
        // Guards against a call without a link, for which there is nothing to run.
        if (_actionParameter is not { } action) return;
        Close();
        // The panel screen runs the action, not this dialog, which has just been told to close.
        _root.RunAction(action);
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<PanelInfoModal>("", modal => Kit.Column(
        modal._panelDescription = Kit.Message(),
        Kit.Row(Kit.Group(modal._presentIcon = Kit.Picture(120, 120)).Sized(120, 120).Backed(Theme.Inset),
            modal._presentText = Kit.Label().Align(Alignment.Left).Grow()).Gap(20),
        Kit.Row(
            Kit.Button("CLOSE", ButtonLook.Negative, () => modal.Close()),
            modal._actionButton = Kit.Button("", ButtonLook.Normal, modal.OnClickActionButton).Named("PanelActionButton"))));
}

/// <summary>A cleared panel's present, as it is taken.</summary>
public sealed class PanelClearModal : Modal
{
    public const string TemplatePath = "Panelmission/Prefabs/PanelClearModal";

    CommonText _missionDescription = null!;
    Image _presentIcon = null!;
    CommonText _presentText = null!;

    /// <summary>Runs when the dialog has closed.</summary>
    public event Action? OnClosed;

    /// <summary>The dialog is out of sight until it is filled, so <paramref name="host"/> fills it.</summary>
    public static PanelClearModal Open(Panelmission.Panel panel, PanelmissionDatabase database, Component host)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<PanelClearModal>(TemplatePath);
        host.StartRoutine(modal.InitAndShow(panel, database));
        // Returned without waiting for the thumbnail, so the caller can subscribe to OnClosed
        // while the dialog is still being filled.
        return modal;
    }

    public IEnumerator InitAndShow(Panelmission.Panel panel, PanelmissionDatabase database)
    {
        _missionDescription.Text = "PANELMISSION_PANEL_CLEAR_DESCRIPTION_TEXT".Localize(panel.Name);
        _presentText.Text = database.GetDisplayPresentName(panel.Present);
        yield return database.LoadPresentThumbnail(_presentIcon, panel.Present);
        // Assigned before Show, so that the sound is in place when the opening ends rather than
        // when it begins.
        OpenEndCallback = () => CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2069");
        Show();
    }

    /// <summary>
    /// Passes OnClosed on as the base class's closing callback. The close button calls this
    /// override, so a tap on it reaches the subscribers; with none, the null check makes the
    /// callback do nothing.
    /// </summary>
    public override void Close() => base.Close(() => OnClosed?.Invoke());

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<PanelClearModal>("PANELMISSION_PANEL_CLEAR_TITLE", modal => Kit.Column(
        modal._missionDescription = Kit.Message(),
        Kit.Group(modal._presentIcon = Kit.Picture(160, 160)).Sized(160, 160).Backed(Theme.Inset),
        modal._presentText = Kit.Label(size: 30).Bold().Align(Alignment.Center),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close).Named("ClaimCloseButton")));
}

/// <summary>The whole sheet's present, after its last panel.</summary>
public sealed class PanelCompleteModal : Modal
{
    public const string TemplatePath = "Panelmission/Prefabs/PanelCompleteModal";

    CommonText _missionDescription = null!;
    Image _presentIcon = null!;
    CommonText _presentText = null!;

    public static void Open(Panelmission.PresentInfo present, PanelmissionDatabase database, Component host)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<PanelCompleteModal>(TemplatePath);
        host.StartRoutine(modal.InitAndShow(present, database));
    }

    /// <summary>
    /// Differs from the panel dialogs in taking a bare present, since the sheet's reward belongs to
    /// no single panel.
    /// </summary>
    public IEnumerator InitAndShow(Panelmission.PresentInfo present, PanelmissionDatabase database)
    {
        _presentText.Text = database.GetDisplayPresentName(present);
        _missionDescription.Text = "PANELMISSION_PANEL_CLEAR_PRESENT_TEXT".Localize();
        yield return database.LoadPresentThumbnail(_presentIcon, present);
        // Hands input back at the end of the opening, so a caller may block input before Open and
        // need not release it. Dropping this line would leave such a block in force.
        OpenEndCallback = UIManager.Instance.InputOK;
        Show();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<PanelCompleteModal>("PANELMISSION_COMPLETE_TITLE", modal => Kit.Column(
        Kit.Icon("sparkle", 80, Theme.Gold),
        modal._missionDescription = Kit.Message(),
        Kit.Group(modal._presentIcon = Kit.Picture(160, 160)).Sized(160, 160).Backed(Theme.Inset),
        modal._presentText = Kit.Label(size: 30).Bold().Align(Alignment.Center),
        Kit.Button("CLOSE", ButtonLook.Negative, () => modal.Close()).Named("CompleteCloseButton")));
}

/// <summary>The panel missions' music.</summary>
public static class PanelmissionLook
{
    public const string Music = "1023";
}
