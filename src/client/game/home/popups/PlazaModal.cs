/*
 * Shows the portal's poster of the day in a dialog whose picture leads on to the portal. Init
 * starts a routine that downloads the poster, then sets the tap action and the dismissal callback,
 * and only then calls doneInitialize. The home screen shows the dialog from that last call, and
 * its pop-up queue goes on from the dismissal.
 */
using App.Common.DynamicSceneChange;
using Halden.BdPlaza;

namespace App.MyPage.ModalDialog;

/// <summary>The day's poster of the community portal, which leads to its page there.</summary>
public sealed class PlazaModal : Modal
{
    const int BackToHome = 2;

    Image _poster = null!;
    Action? _onPressAction;

    public static PlazaModal Build() => Kit.Dialog<PlazaModal>("PLAZA_WEBVIEW_TITLE", modal => Kit.Column(
        Kit.Text("PLAZA_MODAL_MESSAGE"),
        Kit.Tappable(modal._poster = Kit.Picture(600, 720), modal.OnPressContents).Named("Poster"),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close)));

    /// <summary>Fetches the poster on <paramref name="context"/>, since the dialog is inactive until it is shown.</summary>
    public void Init(BdPlazaBannerResult plazaBannerResult, Component context, Action? doneInitialize, Action? onDismissAction) =>
        context.StartRoutine(InitSync(plazaBannerResult, doneInitialize, onDismissAction));

    /// <summary>
    /// A tap does nothing until InitSync has set the action.
    /// </summary>
    public void OnPressContents() => _onPressAction?.Invoke();

    IEnumerator InitSync(BdPlazaBannerResult banner, Action? doneInitialize, Action? onDismissAction)
    {
        yield return Node.GetOrAdd<BdPlazaBannerRequest>().DownloadPlazaBannerImage(banner.imageURLModalMypage, _poster);
        var title = "PLAZA_WEBVIEW_TITLE".Localize();
        var link = new JsonDict { ["code"] = banner.code, ["title"] = title, ["back_id"] = BackToHome };
        _onPressAction = () => ActionRunner.Run(new("plaza", link), this);
        OnDismiss += onDismissAction;
        // Comes last, so that a caller who shows the dialog here finds the link and the dismissal
        // callback in place.
        doneInitialize?.Invoke();
    }
}
