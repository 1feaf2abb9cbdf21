/*
 * Shows one card's picture, name and charm in a dialog that Place puts on the dialog layer. A
 * caller waits for Init to fill it and then calls Show, as the card tap of a friend row does. The
 * database handed to Place supplies both the master row and the picture.
 */
using System.Globalization;

namespace App.Friend.Common;

/// <summary>One of another player's cards, large.</summary>
public sealed class CardModal : Modal
{
    FriendAssetsDatabase _database = null!;
    Image _image = null!;
    CommonText _name = null!;
    CommonText _parameter = null!;

    public static CardModal Place(FriendAssetsDatabase database)
    {
        var modal = Build();
        modal._database = database;
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    /// <summary>Fills the dialog without showing it.</summary>
    public IEnumerator Init(string code, Component context)
    {
        var card = _database.FindCard(code);
        // With an empty code or no card package this loads nothing, and the earlier picture stays.
        yield return context.StartRoutine(_database.LoadCardLongThumbnail(_image, code));
        // A code the master lacks gives an empty name and a charm of "0".
        _name.Text = card?.Name ?? "";
        _parameter.Text = (card?.Parameter ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    static CardModal Build() => Kit.Dialog<CardModal>("FRIEND_CARD_TITLE", modal => Kit.Column(
            Kit.Box(Theme.Inset, Kit.Group(modal._image = Kit.Picture(0, 0).Fill()).Fill(8).Clipped(16)).Sized(330, 587),
            modal._name = Kit.Label(size: 32).Bold().OneLine(),
            Kit.Row(Kit.Icon("heart", 36, Theme.Pink), Kit.Caption("FRIEND_PROFILE_CHARM"), modal._parameter = Kit.Label().Bold().OneLine()),
            Kit.Button("CLOSE", ButtonLook.Negative).Tagged(CloseButtonTag).ListedIn(modal)))
        .Set(modal => modal.IsAutoCloseEnable = true);
}
