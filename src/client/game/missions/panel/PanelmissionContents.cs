/*
 * Shows one mission sheet as a board picture with nine tappable cells and handles the claiming of
 * presents. Build makes the empty cells, then Initialize supplies the sheet, its status and its
 * textures, and Show draws each cell and records its panel in _shown. A tap reads that record and
 * goes through OnClickPanel to the info modal or the clear modal. The first tap on a cleared panel
 * also starts Receive, which asks the server for the present and redraws the cell.
 */
using App.Common.DynamicSceneChange;
using static App.Common.ApiRequest;

namespace App.Panelmission;

/// <summary>One sheet: its board and its nine panels, each open, ready to claim or done.</summary>
public sealed class PanelmissionContents : Component
{
    readonly List<(CommonButton Button, Image Picture)> _panels = [];
    /// <summary>
    /// The panel last drawn in each cell, in the same order as _panels. A null slot makes a tap on
    /// its cell do nothing.
    /// </summary>
    readonly Panelmission.Panel?[] _shown = new Panelmission.Panel?[9];
    Image _mainImage = null!;
    Node _panelArea = null!;
    Node _helpButton = null!;
    Node _infoText = null!;
    PanelmissionDatabase _database = null!;
    PanelmissionController _root = null!;
    Panelmission _panelmission = null!;
    PanelmissionStatus _status = null!;

    public IEnumerator Initialize(
        Panelmission sheet, PanelmissionStatus status, GenericResourceLoader loader, PanelmissionDatabase database, PanelmissionController root)
    {
        (_panelmission, _status, _database, _root) = (sheet, status, database, root);
        yield return loader.LoadSprite<PackageTexturePanelmission>(_mainImage, $"{sheet.Code}/main.png");
        // A panel's three textures are stored before Show picks one of them. The cells fill one by
        // one, but their area stays hidden until the loop ends. Panels beyond the ninth have no
        // cell and are not drawn.
        foreach (var (index, panel) in sheet.Panels.Index())
        {
            yield return loader.LoadTexture<PackageTexturePanelmission>(texture => panel.Texture = texture, $"{sheet.Code}/panels/{panel.Code}.png");
            yield return loader.LoadTexture<PackageTexturePanelmission>(texture => panel.BlinkTexture = texture, $"{sheet.Code}/panels/{panel.Code}_on.png");
            yield return loader.LoadTexture<PackageTexturePanelmission>(texture => panel.CompleteTexture = texture, $"{sheet.Code}/panels/{panel.Code}_off.png");
            if (index < _panels.Count) Show(index, panel);
        }
        _panelArea.SetActive(true);
        _helpButton.SetActive(true);
        _infoText.SetActive(false);
    }

    public void OnClickPanel(Panelmission.Panel panel)
    {
        if (_status.StatusOf(panel).Cleard) ShowPanelClearModal(panel);
        else PanelInfoModal.Open(panel, _database, _root);
    }

    /// <summary>The status is marked at once, so that a second tap before the answer asks nothing more.</summary>
    public void ShowPanelClearModal(Panelmission.Panel panel)
    {
        // Input stopped here is given back either just below, when the present was already
        // claimed, or at the end of Receive. A new way out of this method needs its own InputOK.
        UIManager.Instance.InputNG();
        var modal = PanelClearModal.Open(panel, _database, _root);
        var status = _status.StatusOf(panel);
        if (status.ReceivedPresent)
        {
            UIManager.Instance.InputOK();
            return;
        }
        status.ReceivedPresent = true;
        _root.StartRoutine(Receive(panel, modal));
    }

    public void ShowPanelCompleteModal()
    {
        UIManager.Instance.InputNG();
        PanelCompleteModal.Open(_panelmission.CompPresent, _database, _root);
    }

    /// <summary>
    /// The notice text holds line breaks as a backslash followed by the letter n, so they are
    /// turned into real ones here.
    /// </summary>
    public void OnClickHelpButton() => CommonMessageBox.Show(
        "PANELMISSION_ANNOUCE_MODAL_TITLE", _panelmission.NoticeText.Replace(@"\n", "\n"), CommonMessageBox.Type.Close,
        Alignment.Left, CommonMessageBox.Localize.Title);

    /// <summary>Once the answer has come, the panel at its number's place shows done, whatever the answer said.</summary>
    IEnumerator Receive(Panelmission.Panel panel, PanelClearModal modal)
    {
        var claim = new ApiBatch(User.PanelMissionReceivePresent, new() { ["panelmission_panel_cd"] = panel.Code });
        yield return claim;
        // OrderNo counts from one: number 3 redraws cell 2, while 0 or 10 falls outside the nine
        // cells and redraws nothing.
        if (panel.OrderNo - 1 is var index and >= 0 && index < _panels.Count) Show(index, panel);
        // The sheet's own present waits for the clear modal to close. The handler is added before
        // input returns, so the closing tap cannot come first.
        if (claim.GetObject(User.PanelMissionReceivePresent).GetAsLong("all_clear_flg") == 1) modal.OnClosed += ShowPanelCompleteModal;
        UIManager.Instance.InputOK();
    }

    /// <summary>Places by the sheet's order, whatever numbers the panels carry.</summary>
    void Show(int index, Panelmission.Panel panel)
    {
        var (button, picture) = _panels[index];
        var status = _status.StatusOf(panel);
        // ReceivedPresent is tested before Cleard because a claimed panel may have both set, and
        // it must then look done and refuse taps.
        var (texture, tappable) = status.ReceivedPresent ? (panel.CompleteTexture, false)
            : status.Cleard ? (panel.BlinkTexture, true)
            : (panel.Texture, true);
        picture.Sprite = texture == null ? null : new Sprite(texture);
        button.Interactable = tappable;
        _shown[index] = panel;
        button.Node.Name = $"Panel{panel.Code}";
    }

    public static PanelmissionContents Build(string name) => Kit.View<PanelmissionContents>(page =>
    {
        // The lambda also fills _panels, so ToArray is needed to run it once, in cell order. The
        // tap handler looks up _shown when tapped, because no panel is known while the cells are
        // built.
        var grid = Enumerable.Range(0, 9).Select(index =>
        {
            var picture = Kit.Picture(196, 196);
            var button = Kit.Tappable(Kit.Group(picture).Sized(196, 196), () =>
            {
                if (page._shown[index] is { } panel) page.OnClickPanel(panel);
            });
            page._panels.Add((button, picture));
            return button.Node;
        }).ToArray();
        // The grid and the help button start hidden behind the loading text; Initialize swaps them
        // once the pictures are in.
        return Kit.Group(
                page._mainImage = Kit.Picture(700, 820).At(Alignment.Top),
                page._panelArea = Kit.Grid(3, 196, 196, grid).Gap(16).At(Alignment.Top, 0, 130).Named("Panels").Hidden(),
                page._helpButton = Kit.Button("PANELMISSION_HELP", ButtonLook.Violet, page.OnClickHelpButton).WithIcon("help").Small()
                    .At(Alignment.Bottom, 0, 0).Named("HelpButton").Node.Hidden(),
                page._infoText = Kit.Text("PANELMISSION_LOADING").At(Alignment.Center))
            .Fill().Named(name);
    });
}
