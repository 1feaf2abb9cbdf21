/*
 * Builds the dialog's node tree, the row list above a cancel button, and attaches the components
 * that load its data and send the purchase. Build returns only the node, so these fields must be
 * filled here, before Setup makes its first request through them.
 */
using App.BuyAvatarDialog.Controllers;

namespace App.BuyAvatarDialog;

public sealed partial class BuyAvatarDialogController
{
    // The rows take what the dialog leaves them on the screen; only a longer list scrolls.
    const float ListMaxHeight = 860;

    [Template(TemplatePath)]
    static Node Build()
    {
        // ListMaxHeight is both the starting height and the cap; Fit later shrinks the list when
        // its rows need less.
        var built = Kit.Dialog<BuyAvatarDialogController>("BUY_AVATAR_TITLE", dialog => Kit.Column(
            (dialog._contentList = Kit.List(new BuyAvatarContentListController { MaxHeight = ListMaxHeight },
                () => BuyAvatarContentCell.Build(dialog), sides: 0, spacing: 12)).Node.Sized(BuyAvatarContentCell.Width, ListMaxHeight)
                .Named("BuyAvatarContentList"),
            Kit.Button("CANCEL", ButtonLook.Negative, () => dialog.Close()).Named("Cancel")).Gap(16));
        var node = built.Node;
        built._contentList.Padding = 0;
        built._downloader = node.Attach(new BuyAvatarDownloader());
        built._resultDownloader = node.Attach(new BuyResultDownloader());
        built._shopInfo = node.Attach(new AvatarShopInfo());
        built._buyAvatar = node.Attach(new BuyAvatar());
        return node;
    }
}
