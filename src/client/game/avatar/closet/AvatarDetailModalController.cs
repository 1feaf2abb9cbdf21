/*
 * Shows one piece in a dialog whose labels and picture are created by Build and filled by OnShow.
 * The closet scene starts OnShow as a routine and passes itself in, since the thumbnail is loaded
 * through the scene's resource service.
 */
using App.Avatar.Models;

namespace App.Avatar.Closet;

/// <summary>The details of one piece: its picture, name, rarity, charm and how it was had.</summary>
public sealed class AvatarDetailModalController : Modal
{
    public const string TemplatePath = "Avatar/Prefabs/AvatarDetailModal";

    RawImage _thumbnailImage = null!;
    CommonText _name = null!;
    CommonText _rarity = null!;
    CommonText _charmValue = null!;
    CommonText _getSituation = null!;
    CommonText _description = null!;

    public IEnumerator OnShow(AvatarClosetSceneController rootScene, UserAvatarItem item)
    {
        _name.Text = item.ItemName;
        // A rarity outside the list gives null from ElementAtOrDefault, which adds nothing to the
        // label, where an indexer would throw.
        _rarity.Text = "LABEL_RARITY".Localize() + Const.RarityStrings.ElementAtOrDefault(item.Rarity);
        _charmValue.Text = "LABEL_PARAMETER".Localize() + $"{item.CharmValue}";
        _getSituation.Text = "LABEL_GET_SITUATION".Localize() + item.GetSituation;
        _description.Text = item.Description;
        // Shown before the thumbnail is requested, so the texts can be read while the picture is
        // still loading.
        Show();
        // A piece without an item code has no thumbnail to ask for; the routine then ends here
        // with the picture untouched.
        if (item.AvatarItemCd != "")
            yield return rootScene.GetAvatarResourceLoadService.LoadAvatarThumbnail(item.AvatarItemCd, texture => _thumbnailImage.Texture = texture);
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<AvatarDetailModalController>("AVATAR_DETAIL_TITLE", dialog => Kit.Column(
        Kit.Row(
            Kit.Box(Theme.Inset, (dialog._thumbnailImage = Kit.RawPicture(0, 0).Fill(10)).Set(image => image.Fit = PictureFit.Contain))
                .Sized(220, 220),
            Kit.Column(
                    dialog._name = Kit.Label(size: 32).Bold(),
                    dialog._rarity = Kit.Label().Align(Alignment.Left),
                    dialog._charmValue = Kit.Label().Align(Alignment.Left),
                    dialog._getSituation = Kit.Label().Align(Alignment.Left))
                .Gap(10).Wide(340)).Gap(Theme.Gap),
        dialog._description = Kit.Label().Wide(560),
        Kit.Button("CLOSE", ButtonLook.Negative, () => dialog.Close()).ListedIn(dialog)));
}
