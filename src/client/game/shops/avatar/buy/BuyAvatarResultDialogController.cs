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
    VoiceMst.Voice? _voice;
    Action? _closed;

    /// <summary>
    /// Each wallet change comes as a before and after, or null when that currency did not move. The voice, when there is one,
    /// plays at once; without it his face shows alone.
    /// </summary>
    public IEnumerator Setup(
        AvatarItem avatar, Texture? thumbnail, (long Before, long After)? points, (long Before, long After)? gold, long charmBefore,
        long charmAfter, (long Before, long After)? closet, Texture? face, VoiceMst.Voice? voice, Action? closed)
    {
        _thumbnail.Texture = thumbnail;
        _name.Text = "BUY_AVATAR_RESULT_MESSAGE".Localize(avatar.Name);
        _face.Texture = face;
        _face.Node.Parent!.SetActive(face != null);
        _voice = voice;
        _speech.SetActive(voice != null);
        _serif.Text = voice?.MessageText.ReplacePlayerName() ?? "";
        Change(_charm, "BUY_AVATAR_CHARM_TOTAL", (charmBefore, charmAfter));
        Change(_closet, "ROOM_AVATAR_MAX", closet);
        Change(_points, "GEM", points);
        Change(_gold, "GOLD", gold);
        _closed = closed;
        Show();
        voice?.Play();
        yield return null;
    }

    public void PlayVoice() => _voice?.Play();

    static void Change(UIChangeDataController row, string titleKey, (long Before, long After)? change)
    {
        row.Node.SetActive(change != null);
        if (change is { } values) row.Init(titleKey.Localize(), (int)values.Before, (int)values.After);
    }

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
        Kit.Button("OK", ButtonLook.Normal, () => dialog.Close(dialog._closed)).Named("Ok")).Gap(16));
}
