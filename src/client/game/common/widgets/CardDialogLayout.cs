namespace App.Common;

/// <summary>The body of the large card dialog that the profile and the rankings open: the long picture, the name, the charm.</summary>
public static class CardDialogLayout
{
    public static Node Body(Modal modal, out Image image, out CommonText name, out CommonText parameter) => Kit.Column(
        Kit.Box(Theme.Inset, Kit.Group(image = Kit.Picture(0, 0).Fill()).Fill(8).Clipped(16)).Sized(330, 587),
        name = Kit.Label(size: 32).Bold().OneLine(),
        Kit.Row(Kit.Icon("heart", 36, Theme.Pink), Kit.Caption("FRIEND_PROFILE_CHARM"), parameter = Kit.Label().Bold().OneLine()),
        Kit.Button("CLOSE", ButtonLook.Negative).Tagged(Modal.CloseButtonTag).ListedIn(modal));
}
