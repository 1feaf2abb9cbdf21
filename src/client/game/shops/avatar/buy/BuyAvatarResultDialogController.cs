/*
 * Shows the outcome of a purchase from figures its caller has already worked out. Build lays out
 * every possible row once, and Setup then fills them and hides those that
 * BuyResultContentItem.Rows does not list for this payment. The voice and the closing callback are
 * kept in fields, because the tap handlers made in Build need them after Setup has run.
 */
using App.Avatar;
using App.BuyAvatarDialog.Models;

namespace App.BuyAvatarDialog;

/// <summary>The piece now hers: what it cost, her charm and, when it grew, the closet, before and after.</summary>
public sealed class BuyAvatarResultDialogController : Modal
{
    public const string TemplatePath = "BuyAvatarDialog/BuyAvatarResultDialog";

    RawImage _thumbnail = null!;
    CommonText _name = null!;
    RawImage _face = null!;
    CommonText _serif = null!;
    Node _speech = null!;
    UIChangeDataController _points = null!;
    UIChangeDataController _gold = null!;
    UIChangeDataController _charm = null!;
    UIChangeDataController _closet = null!;
    /// <summary>
    /// Kept so that a tap on the face can play the line again; null when there is none, and
    /// PlayVoice then does nothing.
    /// </summary>
    VoiceMst.Voice? _voice;
    Node _buttons = null!;
    /// <summary>
    /// Read only when OK is tapped, so the button can be built before Setup supplies the callback.
    /// </summary>
    Action? _closed;

    /// <summary>
    /// Shows the rows that the purchase calls for, each change as its before and after. The voice, when there is one, plays at
    /// once; without it his face shows alone.
    /// </summary>
    public IEnumerator Setup(
        AvatarItem avatar, Texture? thumbnail, PaymentMethod paymentMethod, bool withCloset, bool buttons, (long Before, long After) points,
        (long Before, long After) gold, (long Before, long After) charm, (long Before, long After) closet, Texture? face,
        VoiceMst.Voice? voice, Action? closed)
    {
        // Only membership counts here: the order of the rows on screen is fixed by Build, not by
        // this list.
        var rows = BuyResultContentItem.Rows(paymentMethod, withCloset, buttons).Select(row => row.Type).ToHashSet();
        _thumbnail.Texture = thumbnail;
        _name.Text = "BUY_AVATAR_RESULT_MESSAGE".Localize(avatar.Name);
        _face.Texture = face;
        // The face sits in a round, backed group; hiding that parent rather than the picture keeps
        // an empty disc from showing.
        _face.Node.Parent!.SetActive(face != null);
        _voice = voice;
        _speech.SetActive(voice != null);
        // Without a voice the whole chain gives null, so the text is emptied as well as its panel
        // hidden.
        _serif.Text = voice?.MessageText.ReplacePlayerName() ?? "";
        Change(_charm, "BUY_AVATAR_CHARM_TOTAL", charm, rows.Contains(BuyResultContentItem.CellType.CharmChange));
        Change(_closet, "ROOM_AVATAR_MAX", closet, rows.Contains(BuyResultContentItem.CellType.ClosetChange));
        Change(_points, "GEM", points, rows.Contains(BuyResultContentItem.CellType.PointChange));
        Change(_gold, "GOLD", gold, rows.Contains(BuyResultContentItem.CellType.GoldChange));
        _buttons.SetActive(rows.Contains(BuyResultContentItem.CellType.Buttons));
        _closed = closed;
        // Shown only after each row is filled or hidden, and before the voice starts.
        Show();
        voice?.Play();
        yield return null;
    }

    /// <summary>To her dress-up screen, leaving the dialog and its opener behind.</summary>
    public void ChangeSceneAvatarClothes() => MyAvatarClothesScene.ChangeScene();

    public void PlayVoice() => _voice?.Play();

    /// <summary>
    /// A hidden row is not given any values. The pairs come as long but the row takes int, so a
    /// shown amount must fit in an int.
    /// </summary>
    static void Change(UIChangeDataController row, string titleKey, (long Before, long After) change, bool shown)
    {
        row.Node.SetActive(shown);
        if (shown) row.Init(titleKey.Localize(), (int)change.Before, (int)change.After);
    }

    /// <summary>
    /// Fills the widget fields that Setup writes to. The face and the speech panel share one
    /// tappable row, so touching either replays the voice.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<BuyAvatarResultDialogController>("BUY_AVATAR_RESULT_TITLE", dialog => Kit.Column(
        Kit.Row(
                Kit.Box(Theme.Inset, (dialog._thumbnail = Kit.RawPicture(0, 0).Fill(8)).Node).Sized(170, 170),
                (dialog._name = Kit.Message()).Node.Grow())
            .Gap(Theme.Gap).Wide(580),
        Kit.Tappable(
                Kit.Row(
                    Kit.Group(dialog._face = Kit.RawPicture(110, 110)).Sized(110, 110).Clipped(55).Backed(Theme.WhitePill),
                    dialog._speech = Kit.Row((dialog._serif = Kit.Label(size: 26)).Align(Alignment.Left).Grow())
                        .Pad(new Edges(20, 14)).Backed(Theme.SpeechPanel).Grow().Named("Speech"))
                    .Gap(16).Wide(580),
                dialog.PlayVoice)
            .Silent().Named("Face").Node,
        dialog._charm = Kit.ValueChange(),
        dialog._closet = Kit.ValueChange(),
        dialog._points = Kit.ValueChange(),
        dialog._gold = Kit.ValueChange(),
        dialog._buttons = Kit.Button("BUY_AVATAR_RESULT_TO_CLOTHES", ButtonLook.Outline, dialog.ChangeSceneAvatarClothes).Small().WithIcon("avatar")
            .Named("ToClothes").Node,
        Kit.Button("OK", ButtonLook.Normal, () => dialog.Close(dialog._closed)).Named("Ok")).Gap(16));
}
