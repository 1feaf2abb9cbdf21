/*
 * Takes a character code, lists that figure's expressions as buttons, and shows the one pressed
 * full screen. Both steps share one loader: ListExpressions shows the figure on the invisible
 * stage to learn its expressions, and ShowFullScreen shows it again with the chosen one. The stage
 * and the panel then swap visibility, and the close button swaps them back.
 */
using Halden.CommonUI.Character;
using Halden.Story.Driver.Images;

namespace Halden.DebugMode.Controllers;

/// <summary>Lists the expressions of a standing picture, and shows each full screen.</summary>
public sealed class CharacterViewerModeController : Component
{
    // Room for the field and four rows of expressions; a figure with more scrolls.
    const float ListHeight = 620;

    TextField _charaField = null!;
    ScrollView _scrollView = null!;
    CharacterAssetBundleLoader _assetBundleLoader = null!;
    Node _panel = null!;
    Node _stage = null!;
    CommonText _hint = null!;

    public static Node Build() => Kit.View<CharacterViewerModeController>(mode => Kit.Group(
        mode._stage = Kit.Group(
            mode._assetBundleLoader = Kit.Group().Fill(-Theme.Gap).Having<CharacterAssetBundleLoader>(),
            Kit.Button("CLOSE", ButtonLook.Negative, mode.OnClickCloseButton).At(Alignment.Bottom)).Set(stage =>
                stage.Visible = false),
        mode._panel = Kit.Box(
            Theme.Panel,
            Kit.Row(
                mode._charaField = Kit.Field("DEBUG_CHARACTER_CODE", 350).Named("CharaField"),
                Kit.Button("DEBUG_SHOW", ButtonLook.Normal, mode.OnClickSelectButton)).Top(y: Theme.Gap),
            mode._scrollView = Kit.Scroll(Kit.Grid(3, 200, Theme.TouchTarget)).Fill(new Edges(0, 136, 0, Theme.Gap)),
            // Until a figure's expressions are listed, the sheet says what goes in the field.
            Kit.EmptyNote(mode._hint = Kit.Text("DEBUG_CHARACTER_EMPTY")).At(Alignment.Center, 0, 40)).Top(ListHeight)));

    public void OnClickSelectButton() => StartRoutine(ListExpressions());

    public void OnClickCellButton(string expressionName) => StartRoutine(ShowFullScreen(expressionName));

    public void OnClickCloseButton() => (_stage.Visible, _panel.Visible) = (false, true);

    protected override IEnumerator OnStartRoutine() => _assetBundleLoader.Prepare();

    IEnumerator ListExpressions()
    {
        _scrollView.Content.DestroyAllChildren();
        // The expressions are read from the image under the loader, so the figure has to be shown
        // before they can be listed.
        yield return Show("");
        var expressions = _assetBundleLoader.ImageRect.GetInChildren<CharacterImage2D>()?.Expressions ?? [];
        _hint.Key = "DEBUG_CHARACTER_NONE";
        // The parent is the note around the text, which is hidden as soon as there is at least one
        // expression.
        _hint.Node.Parent!.SetActive(expressions.Length == 0);
        foreach (var (name, _, _) in expressions)
        {
            // The loop variable is new on each pass, so each button keeps its own expression name.
            _scrollView.Content.Add(
                Kit.Button(Kit.Row(Kit.Label().Showing(name)), ButtonLook.Cell, () => OnClickCellButton(name)));
        }

        // A frame is let pass, so that the scroll position is set after the new cells have been
        // added.
        yield return Wait.EndOfFrame;
        _scrollView.VerticalPosition = 1;
    }

    IEnumerator ShowFullScreen(string expression)
    {
        // The swap waits for this to finish, so the list stays up while the picture loads.
        yield return Show(expression);
        (_stage.Visible, _panel.Visible) = (true, false);
    }

    IEnumerator Show(string expression) =>
        _assetBundleLoader.ShowCharacter(_charaField.Text, expression, 0, 0, CharacterAssetBundleLoader.BasePos.MiddleCenter);
}
