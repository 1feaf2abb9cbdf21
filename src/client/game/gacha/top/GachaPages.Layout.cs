/*
 * Builds the node trees of the card page and the avatar page and gives each page the parts that it
 * writes to later. Both Build methods assign the page's fields inside the tree expression, so Init
 * can rely on them. The card page gets two faces of the same layout from Face, which lets it
 * cross-fade by changing only the alpha of two groups.
 */
using App.GachaScene.Models;
namespace App.GachaScene;

public sealed partial class GachaCardController
{
    /// <summary>
    /// The width follows from the height at 450 to 801: 490 * 450 / 801 is about 275.
    /// </summary>
    const float CardHeight = 490, CardWidth = CardHeight * 450 / 801;

    // The card stands left of the middle and its caption beside it on the right, so that the plate hides none of the
    // picture and the rarity mark in the card's lower left stays in sight. It starts below the title band, and the
    // signature sits over the lower right of the card, clear of his face and hair.
    const float CardX = -112, CardY = -42, SignY = CardY - (CardHeight / 2) + 84, PlateWidth = 286, PlatePad = 18;
    public static GachaCardController Build() => Kit.View<GachaCardController>(page =>
    {
        // Both faces have to exist before the group below takes in their nodes.
        page._front = Face("Front");
        page._back = Face("Back");
        return Kit.Group(
                page._back.Group.Node,
                page._front.Group.Node,
                page._logoImage = Kit.Picture(560, 168).At(Alignment.Top, 0, -8).Named("Logo"),
                (page._termLine = Kit.Chip(page._cardTermText = Kit.Label(size: 22).Light()).At(Alignment.BottomRight, 24, 36)).Named("Term"),
                page._changeButton = Kit.IconButton("refresh", ButtonLook.Glass, page.OnTapImageChangeButton)
                    .At(Alignment.Right, 24, 150).Named("ChangePickup").Node)
            .Sized(Screen.Width, 640).Named("GachaCharaViewContainer");
    });

    /// <summary>
    /// Front and back share this layout, so nothing shifts when CopyFrom moves the back's content
    /// to the front after a fade.
    /// </summary>
    static PickupFace Face(string name)
    {
        var (glow, card, sign) = (Kit.Picture("Card/Rays", 720, 720), Kit.Picture(CardWidth, CardHeight), Kit.Picture(220, 110));
        // The plate's width less its padding on both sides, 286 - 2 * 18 = 250.
        const float inner = PlateWidth - 2 * PlatePad;
        var (status, pickupName, description) =
            (Kit.Label(size: 26).Light().Bold(), Kit.Label(size: 28).Light().Bold().OneLine().Wide(inner), Kit.Label(size: 22).Light());
        var counter = Kit.Row(Kit.Icon("heart", 28, Theme.Pink), Kit.Text("GACHA_PICKUP_PARAMETER", size: 22).Light(), status).Gap(6).Named("Counter");
        var group = Kit.Group(
                glow.At(Alignment.Center, CardX, CardY).Node,
                Kit.Group(card).Sized(CardWidth, CardHeight).Backed(Theme.Trim).At(Alignment.Center, CardX, CardY).Named("Card"),
                sign.At(Alignment.Center, CardX + 50, SignY).Node,
                Kit.Column(Kit.Text("GACHA_PICKUP", size: 20).Tinted(Theme.Gold).Bold(), pickupName, counter, description.Wide(inner))
                    .Gap(4).Pad(new Edges(PlatePad, 12)).Wide(PlateWidth).Backed(Theme.Glass).At(Alignment.BottomRight, 24, 92)
                    .Named("Pickup"))
            .Sized(Screen.Width, 640).Named(name).Having(new CanvasGroup());
        // The canvas group spans the whole face, so one alpha fades glow, card, signature and
        // plate together.
        return new PickupFace(group, card, glow, sign, counter, pickupName, status, description);
    }
}

public sealed partial class GachaAvatarController
{
    /// <summary>
    /// The frame has the picture's own size, 420 by 576, so the two pairs of numbers must change
    /// together.
    /// </summary>
    public static GachaAvatarController Build() => Kit.View<GachaAvatarController>(page => Kit.Group(
            Kit.Group(page.AvatarImage = Kit.Picture(420, 576)).Sized(420, 576).Backed(Theme.Trim).At(Alignment.Center, 0, -30).Named("Main"),
            page._logoImage = Kit.Picture(560, 168).At(Alignment.Top, 0, -8).Named("Logo"),
            (page._termLine = Kit.Chip(page._avatarTermText = Kit.Label(size: 22).Light()).At(Alignment.Bottom, 0, 36)).Named("Term"))
        .Sized(Screen.Width, 640).Named("GachaAvatarViewContainer"));
}
