namespace App.Avatar.Closet;

/// <summary>The closet's size and the gems, before and after a purchase of closet room.</summary>
public sealed class BuyClosetCompleteModalController : Modal
{
    public const string TemplatePath = "Avatar/Prefabs/BuyClosetCompleteModal";

    ValueChangeViewerManager _avatarRoomMax = null!;
    ValueChangeViewerManager _point = null!;

    public void OnShow(int beforePoint, int beforeRoomAvatarMax, int afterPoint, int afterRoomAvatarMax)
    {
        _avatarRoomMax.SetTitle("ROOM_AVATAR_MAX".Localize());
        _avatarRoomMax.SetBeforeValueInt(beforeRoomAvatarMax);
        _avatarRoomMax.SetAfterValueInt(afterRoomAvatarMax);
        _point.SetTitle("BUY_CLOSET_GEMS".Localize());
        _point.SetBeforeValueIntC(beforePoint);
        _point.SetAfterValueIntC(afterPoint);
        Show();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<BuyClosetCompleteModalController>("BUY_CLOSET_COMPLETE_TITLE", dialog => Kit.Column(
        Kit.Text("BUY_CLOSET_COMPLETE_MESSAGE"),
        ClosetValueChange.Row(out dialog._avatarRoomMax),
        ClosetValueChange.Row(out dialog._point),
        Kit.Button("CLOSE", ButtonLook.Negative, () => dialog.Close()).Named("Close")));
}

/// <summary>Too few gems for closet room: how many are needed, and how many she has.</summary>
public sealed class PointShortageModalController : Modal
{
    public const string TemplatePath = "Avatar/Prefabs/PointShortageModal";

    CommonText _message = null!;
    ShortageDetails _shortage = null!;

    /// <summary>
    /// The message names the gems one unit needs, as the shops' shortage boxes do; the rows beneath give the whole
    /// purchase of <paramref name="count"/> units beside what she holds.
    /// </summary>
    public void OnShow(int needPoint, int userPoint, int count = 1)
    {
        _message.Text = "ERROR_1412_DIALOG_MESSAGE".Localize(needPoint, userPoint);
        // A purchase of several units says so beside its total, so that the total reads against the unit price above.
        var needLabel = count > 1 ? "SHORTAGE_NEED_GEMS_FOR_COUNT".Localize(count) : null;
        _shortage.Show(Currency.Gems, (long)needPoint * Math.Max(1, count), userPoint, needLabel);
        Show();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<PointShortageModalController>("ERROR_1412_DIALOG_TITLE", dialog => Kit.Column(
        dialog._message = Kit.Message(),
        dialog._shortage = Kit.Shortage(),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative, () => dialog.Close()).Named("Close"),
            Kit.Button("ERROR_1412_DIALOG_BUTTON1_TEXT", ButtonLook.Normal, dialog.OnGoPointShop).Named("GoButton"))).Gap(24));

    /// <summary>Yes to the question the message asks: close, then open the gem shop.</summary>
    public void OnGoPointShop()
    {
        Close();
        App.GemShop.Controller.GemShopRootController.ChangeScene();
    }
}

/// <summary>One value before and after, with its title, as the closet's dialogs write it.</summary>
static class ClosetValueChange
{
    public static Node Row(out ValueChangeViewerManager manager)
    {
        var (title, before, after) = (Kit.Label(size: 24).OneLine(), Kit.Label(TextTypeStatus.NumberStatusBefore, 30).Bold().OneLine(),
            Kit.Label(TextTypeStatus.NumberStatusBefore, 30).Bold().OneLine());
        var row = Kit.Row(title, Kit.Spacer(), before, Kit.Icon("arrow", 28, Theme.Violet), after).Gap(12).Pad(new Edges(20, 12)).Wide(Theme.DialogWidth - 80)
            .Backed(Theme.Inset);
        manager = row.Attach(new ValueChangeViewerManager(title, before, after));
        return row;
    }
}
