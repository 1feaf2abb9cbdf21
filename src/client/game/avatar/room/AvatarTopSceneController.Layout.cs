namespace App.Avatar.Controllers;

public sealed partial class AvatarTopSceneController
{
    [Scene(AvatarTopScene.SceneName)]
    static Node Build() => Kit.Stage<AvatarTopSceneController>(room =>
    [
        room.RoomStage(),
        room._charmChip = Kit.Row(Kit.Icon("heart", 36, Theme.Pink), Kit.Text("AVATAR_CHARM", size: 24).Bold().OneLine(),
                room._charmValueText = Kit.Label(size: 30).Bold().OneLine())
            .Gap(10).Pad(new Edges(24, 10)).Backed(Theme.WhitePill).At(Alignment.TopLeft, 24, Theme.HeaderHeight + 16).Named("Charm"),
        room.Caption(),
        Kit.IconButton("eye", ButtonLook.Glass, room.SetButtonVisible).Throttled(ButtonTimeSpan.None)
            .At(Alignment.TopRight, 24, Theme.HeaderHeight + 10).Named("ViewMode"),
        room._buttons = Kit.Column(
                Kit.Row(
                    Place("MyClothes", "avatar", "AVATAR_TOP_MY_CLOTHES", room.OnClickMyClothes),
                    Place("PartnerClothes", "partner", "AVATAR_TOP_PARTNER_CLOTHES", room.OnClickPartnerClothes),
                    Place("RoomClothes", "home", "AVATAR_TOP_ROOM_CLOTHES", room.OnClickRoomClothes)).Gap(16),
                Kit.Row(
                    Place("Closet", "itembox", "AVATAR_TOP_CLOSET", room.OnClickCloset),
                    Place("Sell", "gold", "AVATAR_TOP_SELL", room.OnClickSell),
                    room._dictionaryButton = Place("Dictionary", "collection", "AVATAR_TOP_DICTIONARY", room.OnClickDictionary).Hidden()).Gap(16))
            .Gap(14).Bottom(230, Theme.FooterHeight + 16).Named("RoomButtons"),
        room.Visitor(),
    ]);

    /// <summary>What the partner says, in a balloon under the charm.</summary>
    Node Caption() => _voicePanel = Kit.Row((_voiceMessage = Kit.Label(size: 26)).Align(Alignment.Left).Grow())
        .Pad(new Edges(28, 16)).Backed(Theme.Panel).Wide(560).At(Alignment.TopLeft, 24, Theme.HeaderHeight + 90).Named("VoiceBalloon");

    static CommonButton Place(string name, string icon, string key, Action onClick) => Kit.Button(
            Kit.Row(Kit.Icon(icon, 40, Theme.Pink), Kit.Text(key, size: 26).Bold().OneLine()).Gap(10),
            ButtonLook.Cell, onClick)
        .Sized(222, 100).Named(name);
}
