/*
 * Holds the dialogs opened from the live preparation screen: support members, combinations and
 * live stamina recovery. The first two work alike: a static Open finds the foremost canvas,
 * creates the modal from the template registered under its path, fills it through Setup and then
 * shows it. Recovery has no layout of its own; it runs the shared item dialog as a routine and
 * reports the outcome through callbacks. CombinationCharaName is the small text piece from which
 * the combination rows are put together.
 */
using App.Common.Scripts.StaminaRecoverDialog.Controllers;
using App.Common.StaminaRecoverDialog.Models;
using System.Globalization;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;
using Combination = App.Event.LiveEvent.Common.Models.LiveEventMst.LiveEvent.VoltageParameterInfo.Combination;

namespace App.Event.LiveEvent.Main;

/// <summary>The cards outside the deck that back it up, and the share of their strength that counts.</summary>
public sealed class ConfirmSupportMemberModal : Modal
{
    /// <summary>
    /// Open creates the modal by this path and the Template attribute registers Build under it, so
    /// both must use the same constant.
    /// </summary>
    public const string TemplatePath = "LiveEvent/Prefabs/ConfirmSupportMemberModal";
    const float CardSize = 150;

    CommonText _lead = null!;
    Node _grid = null!, _notice = null!, _memberArea = null!;

    public ConfirmSupportMemberModal() => IsAutoCloseWithDestroyEnable = true;

    /// <summary>
    /// Input is turned off only once a canvas is found, since without one no Load would run to turn
    /// it on again. The canvas runs the loading routine.
    /// </summary>
    public static void Open(IReadOnlyCollection<LiveChara> charas, float voltageRate, CardThumbnailLoader thumbnailLoader)
    {
        if (ForemostCanvasController.Instance is not { } canvas) return;
        UIManager.Instance.InputNG();
        var modal = canvas.InstantiateModal<ConfirmSupportMemberModal>(TemplatePath);
        canvas.StartRoutine(modal.Load(charas, voltageRate, thumbnailLoader));
    }

    /// <summary>
    /// Loads the pictures one after another, then fills and shows the modal, so the cards do not
    /// appear before their pictures. Input returns at the end.
    /// </summary>
    IEnumerator Load(IReadOnlyCollection<LiveChara> charas, float rate, CardThumbnailLoader thumbnailLoader)
    {
        var textures = new Dictionary<string, Texture?>();
        // Invalid members are skipped because their master may be missing. Pictures are keyed by
        // card code, so two members with the same card share one entry.
        foreach (var chara in charas.Where(chara => chara.IsValid))
            yield return thumbnailLoader.Load(texture => textures[chara.Master!.CardCd] = texture, chara.Master!.CardCd);
        Setup(charas, rate, textures);
        Show();
        UIManager.Instance.InputOK();
    }

    /// <summary>
    /// Adds cards without removing earlier ones, so call it once for each modal. With no members
    /// the notice takes the place of the lead and the cards.
    /// </summary>
    public void Setup(IReadOnlyCollection<LiveChara> charas, float rate, IReadOnlyDictionary<string, Texture?> textures)
    {
        _notice.SetActive(charas.Count == 0);
        _memberArea.SetActive(charas.Count > 0);
        foreach (var chara in charas)
        {
            var view = LiveTopCardView.Build(CardSize);
            _grid.Add(view.Node);
            // A member without a master, or whose picture was not loaded, gets a null texture and
            // still has its card. The cast drops any fraction: 1234.9 is shown as 1,234.
            view.Setup(LiveTopCardView.CardKind.Normal, textures.GetValueOrDefault(chara.Master?.CardCd ?? ""), chara.HasSpecialEffect,
                (long)chara.Parameter);
        }
        // The rate is a fraction shown as a whole percentage with the rest cut off: 0.25 gives 25,
        // and 0.125 gives 12.
        _lead.Text = "LIVE_EVENT_TOP_SUPPORT_MEMBER_MODAL_LEAD".Localize((int)(rate * 100));
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ConfirmSupportMemberModal>("LIVE_EVENT_TOP_SUPPORT_MEMBER_MODAL_TITLE", modal => Kit.Column(
        modal._notice = Kit.EmptyNote("LIVE_EVENT_TOP_SUPPORT_MEMBER_MODAL_NONE").Hidden(),
        modal._memberArea = Kit.Column(
            modal._lead = Kit.Label(TextTypeStatus.Paragraph).Named("Lead"),
            modal._grid = Kit.Row().Gap(16).Named("Members")).Gap(20),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close)).Gap(28));
}

/// <summary>The event's combinations of members, those that the line-up completes marked.</summary>
public sealed class ConfirmCombinationModal : Modal
{
    public const string TemplatePath = "LiveEvent/Prefabs/ConfirmCombinationModal";

    Node _list = null!, _none = null!;

    public ConfirmCombinationModal() => IsAutoCloseWithDestroyEnable = true;

    /// <summary>
    /// There are no pictures to wait for, so the modal is filled and shown in the same call,
    /// without touching input.
    /// </summary>
    public static void Open(IReadOnlyList<Combination> combinations, CharaMst charaMst, IReadOnlyList<Combination> activeCombinations)
    {
        if (ForemostCanvasController.Instance is not { } canvas) return;
        var modal = canvas.InstantiateModal<ConfirmCombinationModal>(TemplatePath);
        modal.Setup(combinations, charaMst, activeCombinations);
        modal.Show();
    }

    /// <summary>
    /// Lists every combination of the event, complete or not. A cell is marked when an active
    /// combination has the same name, so the name serves as the key. With an empty list only the
    /// note is seen.
    /// </summary>
    public void Setup(IReadOnlyList<Combination> combinations, CharaMst charaMst, IReadOnlyList<Combination> activeCombinations)
    {
        _none.SetActive(combinations.Count == 0);
        foreach (var combination in combinations)
            _list.Add(CombinationCell(combination, charaMst, activeCombinations.Any(active => active.Name == combination.Name)));
    }

    /// <summary>
    /// The members' names in a row, a centred dot after each but the last place. A member the master lacks is left out
    /// with its dot, so a missing last member leaves the dot after the one before it.
    /// </summary>
    static Node CombinationCell(Combination combination, CharaMst charaMst, bool isCombi)
    {
        // For codes A, B and C the row reads A, dot, B, dot, C. If the master lacks B, its name
        // and dot are both skipped, which leaves A, dot, C.
        var names = Kit.Row().Gap(2).Named("CharaNames");
        foreach (var (index, code) in combination.CharaCdList.Index())
        {
            if (charaMst.GetByCharaCd(code) is not { } chara) continue;
            names.Add(CombinationCharaName.Build().Set(name => name.Setup(chara)).Node);
            if (index < combination.CharaCdList.Count - 1) names.Add(CombinationCharaName.Build().Set(name => name.SetDotChara()).Node);
        }
        var badge = Kit.Chip("LIVE_EVENT_TOP_COMBINATION_ACTIVE", Theme.PinkPill).Named("Active");
        // An incomplete combination has its badge switched off and keeps the plain card
        // background.
        badge.SetActive(isCombi);
        return Kit.Column(
                Kit.Row(Kit.Label(size: 28).Bold().OneLine().Align(Alignment.Left).Grow().Set(text => text.Text = combination.Name), badge).Gap(8),
                names,
                Kit.Label(size: 22).Bold().OneLine().Align(Alignment.Left).Tinted(Theme.Pink).Set(text => text.Text = combination.CombinationText))
            .Gap(6).Align(Alignment.Left).Pad(new Edges(20, 14)).Backed(isCombi ? Theme.SelectedCard : Theme.Card).Named("CombinationCell");
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ConfirmCombinationModal>("LIVE_EVENT_TOP_COMBINATION_MODAL_TITLE", modal => Kit.Column(
        modal._none = Kit.EmptyNote("LIVE_EVENT_TOP_COMBINATION_MODAL_NONE").Hidden(),
        Kit.Scroll(modal._list = Kit.Column().Gap(12).Named("Combinations")).TallUpTo(700),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close)).Gap(24));
}

/// <summary>
/// Live stamina falls short or is topped up: the shared recovery dialog, asking the event's own status alongside. The
/// new amount goes to <c>recovered</c>; anything else ends in <c>onCancel</c>, after <c>refreshed</c> has the amount
/// that a first use left when a later one failed.
/// </summary>
public static class LiveSpRecovery
{
    /// <summary>
    /// Runs on the owner and returns at once, so the outcome arrives only through the callbacks.
    /// When the dialog ends, either recovered or onCancel is called, never both.
    /// </summary>
    public static void Open(
        Component owner, LiveEventMst.LiveEvent live, Action<int> recovered, bool startsStage = false, int minimum = -1,
        Action? onCancel = null, Action<int>? refreshed = null) =>
        owner.StartRoutine(Run(live, recovered, startsStage, minimum, onCancel, refreshed));

    static IEnumerator Run(
        LiveEventMst.LiveEvent live, Action<int> recovered, bool startsStage, int minimum, Action? onCancel, Action<int>? refreshed)
    {
        var dialog = UseItemDialogController.Create();
        // This request asks for the event's live status, and the parameters below give it the
        // event code it needs.
        var status = dialog.Node.Attach(new ApiRequest { UserActions = [ApiRequest.User.LiveUserStatus] });
        var parameters = new Dictionary<ApiRequest.User, JsonDict>
        {
            [ApiRequest.User.LiveUserStatus] = new() { [ApiRequest.EventCd] = live.LiveEventCd },
        };
        // The routine waits here until the dialog is done. The target differs when a stage start
        // is waiting on the recovery.
        yield return dialog.Show(
            startsStage ? TargetParameter.LiveStaminaPointReady : TargetParameter.LiveStaminaPoint, status, parameters, minimum);
        // Both values are read before the dialog is closed.
        var (result, after) = (dialog.Result, dialog.ResultValue);
        dialog.Close();
        // Success needs a used item, whether owned or just bought, and also a known new amount. A
        // use without an amount takes the cancel path.
        if (result is UseItemDialogController.UseItemDialogResult.ItemUsed or UseItemDialogController.UseItemDialogResult.BroughtAndUsed
            && after != null)
        {
            recovered((int)after.Value);
        }
        else
        {
            // Comes before onCancel, so the caller has the new amount when it ends. If a first use
            // left 30 and a later one failed, refreshed gets 30 and onCancel follows.
            if (after != null) refreshed?.Invoke((int)after.Value);
            onCancel?.Invoke();
        }
    }
}

/// <summary>One name of a combination's members, or the dot between two.</summary>
public sealed class CombinationCharaName : Component
{
    /// <summary>
    /// Set while Build creates the label, so Setup and SetDotChara need an instance that came from
    /// Build.
    /// </summary>
    CommonText _text = null!;

    public float Width => _text.Node.Width;

    public static CombinationCharaName Build()
    {
        var name = new CombinationCharaName();
        return Kit.Label(size: 22).OneLine().Set(text => name._text = text).Named("CharaName").Having(name);
    }

    public void Setup(CharaMst.Chara chara) => _text.Text = chara.CharaFullName;

    /// <summary>
    /// The dot is an ordinary label like the names, so it has their type size and takes its own
    /// place in the row.
    /// </summary>
    public void SetDotChara() => _text.Text = "NAKAGURO_MESSAGE".Localize();
}
