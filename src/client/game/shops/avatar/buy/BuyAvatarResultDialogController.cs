using App.BuyAvatarDialog.Models;

namespace App.BuyAvatarDialog;

/// <summary>The piece now hers: what it cost, her charm and, when it grew, the closet, before and after.</summary>
public sealed class BuyAvatarResultDialogController : Modal
{
    public const string TemplatePath = "BuyAvatarDialog/BuyAvatarResultDialog";

    RawImage _thumbnail = null!;
    CommonText _name = null!;
    UIChangeDataController _wallet = null!;
    UIChangeDataController _charm = null!;
    UIChangeDataController _closet = null!;
    Action? _closed;

    public IEnumerator Setup(
        AvatarItem avatar, Texture? thumbnail, long before, long after, bool usePoint, long charmBefore, long charmAfter,
        (long Before, long After)? closet, Action? closed)
    {
        _thumbnail.Texture = thumbnail;
        _name.Text = "BUY_AVATAR_RESULT_MESSAGE".Localize(avatar.Name);
        _wallet.Init((usePoint ? "GEM" : "GOLD").Localize(), (int)before, (int)after);
        _charm.Init("BUY_AVATAR_CHARM_TOTAL".Localize(), (int)charmBefore, (int)charmAfter);
        _closet.Node.SetActive(closet != null);
        if (closet is { } room) _closet.Init("ROOM_AVATAR_MAX".Localize(), (int)room.Before, (int)room.After);
        _closed = closed;
        Show();
        yield return null;
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<BuyAvatarResultDialogController>("BUY_AVATAR_RESULT_TITLE", dialog => Kit.Column(
        Kit.Box(Theme.Inset, (dialog._thumbnail = Kit.RawPicture(0, 0).Fill(8)).Node).Sized(200, 200),
        (dialog._name = Kit.Message()).Node,
        dialog._wallet = Kit.ValueChange(),
        dialog._charm = Kit.ValueChange(),
        dialog._closet = Kit.ValueChange(),
        Kit.Button("OK", ButtonLook.Normal, () => dialog.Close(dialog._closed)).Named("Ok")).Gap(16));
}
