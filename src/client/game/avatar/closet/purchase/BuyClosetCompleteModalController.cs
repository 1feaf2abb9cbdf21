/*
 * Fills two before-and-after rows and shows itself in a single OnShow call; the row titles are
 * fixed in Build. The callback is kept in a field because the OK handler is made before OnShow
 * supplies one, and reads the field only when pressed.
 */
namespace App.Common.BuyCloset;

/// <summary>The closet's size and the gems, before and after a purchase; closing it runs the opener's step.</summary>
public sealed class BuyClosetCompleteModalController : Modal
{
    public const string TemplatePath = "Common/Prefabs/BuyClosetCompleteModal";

    UIChangeDataController _avatarRoomMax = null!;
    UIChangeDataController _point = null!;
    Action? _finished;

    public void OnShow(int beforePoint, int beforeRoomAvatarMax, int afterPoint, int afterRoomAvatarMax, Action? finished = null)
    {
        // The arguments arrive as a before pair and an after pair, and are regrouped here by
        // value.
        _avatarRoomMax.Init(beforeRoomAvatarMax, afterRoomAvatarMax);
        _point.Init(beforePoint, afterPoint);
        _finished = finished;
        Show();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<BuyClosetCompleteModalController>("BUY_CLOSET_COMPLETE_TITLE", dialog => Kit.Column(
        Kit.Text("BUY_CLOSET_COMPLETE_MESSAGE"),
        dialog._avatarRoomMax = Kit.ValueChange(titleKey: "ROOM_AVATAR_MAX"),
        dialog._point = Kit.ValueChange(titleKey: "BUY_CLOSET_GEMS"),
        Kit.Button("OK", ButtonLook.Normal, () => dialog.Close(dialog._finished)).Named("Ok")));
}
