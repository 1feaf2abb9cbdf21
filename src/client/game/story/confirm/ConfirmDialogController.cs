/*
 * Chooses a confirm dialog, shows it over the screen and passes on the player's answer. Open picks
 * the dialog by the payment result through a table, while the other methods each name theirs. All
 * of them go through OpenModal, which puts the dialog on the foremost canvas, ties that canvas to
 * a parent node and hands over the values of the chapter and the holdings.
 */
using Halden.Missions.Models;
using Halden.Story.Brindle.Dialogs;
using Halden.Story.Brindle.Models.Stories;
using Payment = Halden.Story.Brindle.Services.VerifyStoryCostService.Result;

namespace App.StoryScene.ConfirmDialogs;

/// <summary>
/// Opens the dialog that fits what is about to be played, filled from the chapter and from what the player holds. The
/// callback gets one answer, as the dialog begins to close.
/// </summary>
public sealed class ConfirmDialogController : Component
{
    /// <summary>
    /// Holds builders rather than dialogs, so nothing is built until a result has been looked up.
    /// </summary>
    static readonly Dictionary<Payment, Func<ConfirmDialogBase>> Dialogs = new()
    {
        [Payment.NotEnough] = ConfirmDialogBase.Build<DialogByPurchasing>,
        [Payment.FreeTicket] = ConfirmDialogBase.Build<DialogPlay>,
        [Payment.Ticket] = ConfirmDialogBase.Build<DialogPlayByTicketItem>,
        [Payment.Key] = ConfirmDialogBase.Build<DialogPlayByKey>,
        [Payment.Point] = ConfirmDialogBase.Build<DialogPlayByPoint>,
        [Payment.PointSubstitutionForKey] = ConfirmDialogBase.Build<DialogPlayByPointPov>,
        [Payment.NotEnoughPointForPov] = ConfirmDialogBase.Build<DialogByPurchasingPov>,
        [Payment.ReplayPov] = ConfirmDialogBase.Build<DialogReplayPov>,
    };

    /// <param name="parent">The dialog goes when this node does.</param>
    public void Open(
        UserChapterStatus chapterStatus,
        UserStoryList holdings,
        Option<DialogLetterInfo> letter,
        Payment verifyResult,
        Option<string> decidingRoute,
        Action<ConfirmDialogResult> callback,
        Node parent)
    {
        // A result without an entry opens nothing, and the callback is then not called.
        if (Dialogs.TryGetValue(verifyResult, out var build))
            OpenModal(build(), chapterStatus, holdings, callback, parent, letter, decidingRoute);
    }

    public void OpenMission(
        UserChapterStatus chapter, UserStoryList holdings, Mission mission, Action<ConfirmDialogResult> callback, Node parent)
    {
        var dialog = ConfirmDialogBase.Build<DialogMission>();
        OpenModal(dialog, chapter, holdings, callback, parent);
        // The name is set here because OpenModal knows the dialog only by its base type.
        dialog.SetMissionName(mission);
    }

    public void OpenPremium(
        UserChapterStatus chapterStatus, UserStoryList holdings, Action<ConfirmDialogResult> callback, Node parent) =>
        OpenModal(ConfirmDialogBase.Build<DialogPlayPremium>(), chapterStatus, holdings, callback, parent);

    /// <summary>
    /// Takes no parent: the dialog hangs on this controller's own node and goes when that does.
    /// </summary>
    public void OpenResume(UserChapterStatus chapterStatus, UserStoryList holdings, Action<ConfirmDialogResult> callback) =>
        OpenModal(ConfirmDialogBase.Build<DialogResume>(), chapterStatus, holdings, callback, Node);

    public void OpenResumePremium(
        UserChapterStatus chapterStatus, UserStoryList holdings, Action<ConfirmDialogResult> callback) =>
        OpenModal(ConfirmDialogBase.Build<DialogResumePremium>(), chapterStatus, holdings, callback, Node);

    static void OpenModal(
        ConfirmDialogBase dialog,
        UserChapterStatus chapter,
        UserStoryList holdings,
        Action<ConfirmDialogResult> callback,
        Node parent,
        Option<DialogLetterInfo> letter = default,
        Option<string> decidingRoute = default)
    {
        var canvas = ForemostCanvasController.Instance;
        canvas.AddChild(dialog);
        // The canvas is a shared instance, so each opening moves it, with the dialog on it, under
        // the parent of that call.
        canvas.Node.SetParent(parent, keepWorldPlacement: true);
        // Subscribed before the modal is shown, so that no answer is missed. Close comes first, so
        // a callback that opens another dialog finds this one already told to close.
        dialog.OnClick += answer =>
        {
            dialog.Close();
            callback(answer);
        };
        // The chapter and the holdings are read when the canvas runs this, not when it is handed
        // over.
        canvas.ShowModal(() => dialog.Open(
            chapter.Number, chapter.Progression, chapter.RouteType, chapter.Cost,
            holdings.ticket, holdings.key, holdings.point, holdings.ticket_free, letter, decidingRoute));
    }
}
