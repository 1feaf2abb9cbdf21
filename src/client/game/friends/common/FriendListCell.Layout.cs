/*
 * Builds the row that friend lists share and fills the fields that UpdateContent and the screen's
 * plug-in work on. The handlers capture the cell and not a player, so a recycled cell acts on the
 * row bound to it last. Action buttons are all created, whether or not the screen gave them an
 * action, and start hidden; the plug-in shows the ones it needs after each bind. A new button
 * therefore also belongs in UpdateContent's hiding loop, or it would stay visible when the cell is
 * reused.
 */
using App.Avatar.Thumbnail;

namespace App.Friend.Common;

/// <summary>What the buttons of a screen's cells do; a screen names only those it shows.</summary>
public sealed record FriendCellActions(
    Action<FriendListCell>? Message = null,
    Action<FriendListCell>? Greet = null,
    Action<FriendListCell>? Cancel = null,
    Action<FriendListCell>? Refuse = null,
    Action<FriendListCell>? Accept = null,
    Action<FriendListCell>? Apply = null,
    Action<FriendListCell>? BlacklistDelete = null);

public sealed partial class FriendListCell
{
    /// <summary>
    /// The avatar's clipping uses half of AvatarSize, 132 / 2 = 66, and so follows a change of
    /// size; the card's 14 is fixed.
    /// </summary>
    const float AvatarSize = 132, CardSize = 112;

    /// <summary>A cell of one screen, with its plug-in, the screen it returns to from a profile, and its buttons.</summary>
    public static FriendListCell Build(
        FriendListCellCustomUpdate update,
        FriendAssetsDatabase database,
        ThumbnailLoader loader,
        FriendListCellEvents.Page backPage,
        Func<CardModal> cardModal,
        FriendCellActions actions) => Kit.View<FriendListCell>(cell =>
    {
        (cell._customUpdate, cell._database, cell._avatarThumbnailLoader) = (update, database, loader);
        // An action the screen left null makes the tap do nothing. The applying and is-friend
        // buttons always pass null and are not interactable, so they only display a state.
        CommonButton Action(string key, ButtonLook look, Action<FriendListCell>? act) =>
            Kit.Button(key, look, () => act?.Invoke(cell)).Small().Hidden();
        // Made before the tree because the tree assigns its on and off nodes and its tap handler.
        // A tap changes the model's check, and OnUpdate copies that to the nodes, so a reused cell
        // shows the tick of its present row.
        var toggle = new FriendListCellCheckToggleButton { cell = cell };
        // The search code is read at the tap, while the back page is fixed for the cell: with
        // Page.Blacklist, the profile returns through FriendBlacklistSceneController.ChangeScene.
        var avatar = Kit.Tappable(
                Kit.Box(Theme.WhitePill, Kit.Group(cell._avatar = Kit.Picture(0, 0).Covering().Fill()).Fill(4).Clipped(AvatarSize / 2))
                    .Sized(AvatarSize, AvatarSize),
                () => FriendListCellEvents.OnClickAvatarThumbnail(cell.Model.FriendSearchCode, backPage))
            .Named("Avatar");
        // A card tap calls cardModal() even for a row with an empty card code, where
        // ClickCardThumbnail then opens nothing. The date label and its text start hidden but are
        // not in UpdateContent's hiding loop, so once a plug-in shows them they stay shown until
        // something hides them.
        return Kit.Box(Theme.Card, Kit.Column(
                Kit.Row(
                    avatar,
                    Kit.Column(
                            Kit.Row(
                                cell._nickName = Kit.Label(size: 32).Plain().Bold().OneLine().Align(Alignment.Left),
                                cell._newMark = Kit.Chip("FRIEND_NEW_MARK", Theme.PinkPill),
                                Kit.Spacer()).Gap(12).Grow(),
                            Kit.Row(
                                cell._statusLabel = Kit.Caption("FRIEND_PROFILE_PARTNER_NAME").OneLine(),
                                cell._statusValue = Kit.Label().Bold().OneLine().Align(Alignment.Left),
                                Kit.Spacer()).Gap(12).Grow(),
                            cell._anyText = Kit.Label(size: Theme.CaptionSize).Plain().Align(Alignment.TopLeft).AtMostTall(60).Grow())
                        .Gap(6).Align(Alignment.TopLeft).Grow(),
                    cell._cardButton = Kit.Tappable(
                        Kit.Box(Theme.Inset, Kit.Group(cell._mainPartnerImage = Kit.Picture(0, 0).Covering().Fill()).Fill(4).Clipped(14))
                            .Sized(CardSize, CardSize),
                        () => FriendListCellEvents.OnClickCardThumbnail(cell, cell.Model.LeaderCard.CardCd, cardModal())).Named("Card"))
                    .Gap(20).Align(Alignment.Top).Grow(),
                Kit.Row(
                    Kit.Tappable(Kit.Group(
                            Kit.Group(toggle.off = Kit.Box(Theme.CheckOff).Named("Off"), toggle.on = Kit.CheckMark().Named("On").Hidden())
                                .Sized(56, 56)).Sized(Theme.TouchTarget, Theme.TouchTarget), toggle.Toggle)
                        .Named("Check").Having(cell._checkToggleButton = toggle),
                    cell._dateLabel = Kit.Caption("FRIEND_REQUEST_DATE_LABEL").OneLine().Hidden().Node,
                    cell._dateLabelText = Kit.Caption().OneLine().Hidden(),
                    Kit.Spacer(),
                    cell._messageButton = Action("FRIEND_MESSAGE_BUTTON", ButtonLook.Blue, actions.Message),
                    cell._greetButton = Action("FRIEND_GREET_BUTTON", ButtonLook.Normal, actions.Greet),
                    cell._cancelButton = Action("FRIEND_CANCEL_BUTTON", ButtonLook.Negative, actions.Cancel),
                    cell._refuseButton = Action("FRIEND_REFUSE_BUTTON", ButtonLook.Negative, actions.Refuse),
                    cell._acceptButton = Action("FRIEND_ACCEPT_BUTTON", ButtonLook.Normal, actions.Accept),
                    cell._applyButton = Action("APPLY_BUTTON", ButtonLook.Normal, actions.Apply),
                    cell._applingButton = Action("APPLYING_BUTTON", ButtonLook.Negative, null).Set(it => it.Interactable = false),
                    cell._isFriendButton = Action("FRIEND_IS_FRIEND_BUTTON", ButtonLook.Negative, null).Set(it => it.Interactable = false),
                    cell._blacklistDeleteButton = Action("FRIEND_BLACKLIST_DELETE_BUTTON", ButtonLook.Violet, actions.BlacklistDelete))
                    .Gap(12).Tall(Theme.TouchTarget).Grow())
            .Gap(8).Fill(new Edges(20, 16))).Named("FriendListCell");
    });
}
