/*
 * Builds the dialogs that open over a friend's profile: confirmations, results, errors, the steps
 * of a friend application and the details of a deck card. A static Place creates the dialog and
 * adds it to the foremost canvas without showing it; Init, where a class has one, then stores the
 * callback, fills in the texts and leads to Show. A pressed button comes back through OnClick as
 * its position, and the handler reports to the caller and closes the dialog. The application
 * dialogs and the card details show only after their picture routine has ended.
 */
using System.Globalization;
using App.Avatar.Thumbnail;
using App.Friend.Common;
using App.Friend.FriendList;
using App.Friend.FriendTop;
using App.FriendProfile.Models;

namespace App.FriendProfile;

/// <summary>Receives the answer of the release confirmation.</summary>
public interface IFriendReleaseFinishHandler
{
    /// <summary>
    /// Called for both answers and before the dialog closes: index is 0 for NO and 1 for YES, so
    /// the receiver must check it before releasing anyone.
    /// </summary>
    void FriendReleaseFinishOpen(int index);
}

/// <summary>Puts a card picture from the card package into an image.</summary>
public interface ICardThumbnailLoader
{
    /// <summary>
    /// The card details wait for this routine to end before they show, so one that never ends keeps
    /// them hidden.
    /// </summary>
    IEnumerator LoadSpriteCardThumbnail(Image image, string path);
}

/// <summary>
/// A pop-up of the profile: a message over a negative and a positive button, at positions 0 and 1. Each kind of pop-up
/// is a subclass that says what its buttons do.
/// </summary>
public abstract class FriendProfilePopup : Modal
{
    /// <summary>
    /// Set by the builder inside Place, so it can be used as soon as Place returns.
    /// </summary>
    protected CommonText _text = null!;

    /// <summary>
    /// An empty negativeKey leaves out the negative button, and an empty messageKey leaves the text
    /// for Init to fill.
    /// </summary>
    protected static T Place<T>(string titleKey, string messageKey, string negativeKey, string positiveKey) where T : FriendProfilePopup, new()
    {
        var modal = Kit.Dialog<T>(titleKey, modal => Kit.Column(
            modal._text = Kit.Message(messageKey),
            Kit.Row(
                negativeKey == "" ? Kit.Nothing() : Kit.Button(negativeKey, ButtonLook.Negative).ListedIn(modal),
                Kit.Button(positiveKey, LookOf(positiveKey)).ListedIn(modal))));
        // The lone button would otherwise stand at position 0. The null pushes it to 1, so the
        // positive button has the same index in every dialog built here, and code that walks
        // Buttons must expect a null.
        if (negativeKey == "") modal.Buttons.Insert(0, null);
        // One subscription serves all the subclasses, since the abstract method runs the override
        // of the actual type.
        modal.OnClick += modal.OnClickCloseButton;
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    /// <summary>
    /// Nothing in this class closes the dialog after a click, so each override has to call Close
    /// itself.
    /// </summary>
    public abstract void OnClickCloseButton(Modal modal, int index);

    /// <summary>A lone close is a way back, violet as in every dialog; any other answer is the pink main action.</summary>
    internal static ButtonLook LookOf(string key) => key == "CLOSE" ? ButtonLook.Negative : ButtonLook.Normal;
}

/// <summary>Asks before parting with a friend.</summary>
public sealed class FriendProfileReleaseConfirmControl : FriendProfilePopup
{
    /// <summary>
    /// Null until Init; a click without a handler only closes the dialog.
    /// </summary>
    IFriendReleaseFinishHandler? _finishHandler;

    public static FriendProfileReleaseConfirmControl Place() =>
        Place<FriendProfileReleaseConfirmControl>("FRIEND_PROFILE_RELEASE_TITLE", "FRIEND_PROFILE_RELEASE_ANNOUNCE", "NO", "YES");

    public void Init(IFriendReleaseFinishHandler handler)
    {
        _finishHandler = handler;
        Show();
    }

    public override void OnClickCloseButton(Modal modal, int index)
    {
        // NO is passed on as well, as 0; the decision is left to the handler.
        _finishHandler?.FriendReleaseFinishOpen(index);
        modal.Close();
    }
}

/// <summary>They are friends no more; closing it leaves for the friend list.</summary>
public sealed class FriendProfileReleaseFinishControl : FriendProfilePopup
{
    public static FriendProfileReleaseFinishControl Place() =>
        Place<FriendProfileReleaseFinishControl>("FRIEND_PROFILE_RELEASE_TITLE", "FRIEND_PROFILE_RELEASE_FINISH", "", "OK");

    public void Init() => Show();

    /// <summary>
    /// The scene change is handed to Close instead of being called here. The index is ignored
    /// because there is only one button.
    /// </summary>
    public override void OnClickCloseButton(Modal modal, int index) => modal.Close(FriendListSceneController.ChangeScene);
}

/// <summary>Asks before blocking the player.</summary>
public sealed class FriendProfileBlacklistConfirmControl : FriendProfilePopup
{
    FriendProfileSceneController? _friendProfileSceneController;

    public static FriendProfileBlacklistConfirmControl Place() =>
        Place<FriendProfileBlacklistConfirmControl>("FRIEND_PROFILE_BLACKLIST_TITLE", "FRIEND_PROFILE_BLACKLIST_ANNOUNCE", "NO", "YES");

    public void Init(FriendProfileSceneController friendProfileSceneController)
    {
        _friendProfileSceneController = friendProfileSceneController;
        Show();
    }

    public override void OnClickCloseButton(Modal modal, int index)
    {
        // Both answers reach the scene controller, 0 for NO and 1 for YES, before the dialog
        // closes.
        _friendProfileSceneController?.BlacklistConfirm(index);
        modal.Close();
    }
}

/// <summary>The player is blocked; closing it leaves for the friends' hub.</summary>
public sealed class FriendProfileBlacklistFinishControl : FriendProfilePopup
{
    public static FriendProfileBlacklistFinishControl Place() =>
        Place<FriendProfileBlacklistFinishControl>("FRIEND_PROFILE_BLACKLIST_TITLE", "FRIEND_PROFILE_BLACKLIST_FINISH", "", "OK");

    public void Init() => Show();

    public override void OnClickCloseButton(Modal modal, int index) => modal.Close(FriendTopSceneControl.ChangeScene);
}

/// <summary>Why something cannot be done yet.</summary>
public sealed class FriendProfileCautionControl : FriendProfilePopup
{
    /// <summary>
    /// The message key is empty because Init writes the text. The lone CLOSE gets the negative look
    /// from LookOf although it is passed as the positive button.
    /// </summary>
    public static FriendProfileCautionControl Place() => Place<FriendProfileCautionControl>("CAUTION_TITLE", "", "", "CLOSE");

    public CommonText _cautionText => _text;

    public void Init(string message)
    {
        _cautionText.Text = message;
        Show();
    }

    public override void OnClickCloseButton(Modal modal, int index) => modal.Close();
}

/// <summary>An application's message that did not pass; closing it brings the application back with it.</summary>
public sealed class FriendProfileErrorWindowControl : FriendProfilePopup
{
    /// <summary>
    /// Receives the player's own text on closing, not the error that was shown.
    /// </summary>
    Action<string>? _callback;
    string _sendMessage = "";

    public static FriendProfileErrorWindowControl Place() => Place<FriendProfileErrorWindowControl>("ERROR_TITLE", "", "", "OK");

    public CommonText _errorText => _text;

    /// <summary>
    /// Here message is the error to show, while sendMessage is what the player had written, kept
    /// only to be handed back through callback.
    /// </summary>
    public void Init(string message, string sendMessage, Action<string> callback)
    {
        (_callback, _sendMessage, _errorText.Text) = (callback, sendMessage, message);
        Show();
    }

    /// <summary>Calls back first, which brings the application back with its text, and closes second.</summary>
    public override void OnClickCloseButton(Modal modal, int index)
    {
        _callback?.Invoke(_sendMessage);
        modal.Close();
    }
}

/// <summary>Blocking did not work; the text says so.</summary>
public sealed class FriendProfileBlacklistErrorControl : FriendProfilePopup
{
    /// <summary>
    /// The text is fixed by its key, so there is no Init; after Place the caller still has to show
    /// the dialog.
    /// </summary>
    public static FriendProfileBlacklistErrorControl Place() =>
        Place<FriendProfileBlacklistErrorControl>("ERROR_TITLE", "FRIEND_PROFILE_BLACKLIST_ERROR", "", "OK");

    public override void OnClickCloseButton(Modal modal, int index) => modal.Close();
}

/// <summary>
/// The three pop-ups of an application: the message to write, the message once more (which the profile does not use),
/// and the application sent. Each stays clear until the avatar has come.
/// </summary>
public abstract class FriendProfileApplicatePopup : Modal
{
    protected PlayerSummary _summary = null!;
    /// <summary>
    /// Set only after the dialog has been built, so the middle part passed to Place must not use it
    /// while building.
    /// </summary>
    protected ThumbnailLoader _thumbnailLoader = null!;

    /// <summary>
    /// Returns before the dialog is visible, because Show waits at the end of the routine started
    /// here. Place must have run first, as it sets both the summary and the loader.
    /// </summary>
    protected void Bind(FriendProfileData profile)
    {
        _summary.Bind(profile.Nickname, profile.LovePartnerName, profile.AvatarPoint, profile.MinigamePoint);
        // Written after the summary's own Bind so that these grouped figures are the ones left
        // standing: 12345 reads "12,345" in an English culture.
        _summary.Values[1].Text = profile.AvatarPoint.ToString("N0", LanguageManager.Culture);
        _summary.Values[2].Text = profile.MinigamePoint.ToString("N0", LanguageManager.Culture);
        _thumbnailLoader.StartRoutine(LoadThumnail(profile.FriendSearchCode));
    }

    /// <summary>The pop-up comes once the avatar is there, or the default one in its place.</summary>
    IEnumerator LoadThumnail(string code)
    {
        yield return _thumbnailLoader.LoadSprite(code, _summary.Avatar);
        Show();
    }

    /// <param name="saysFirst">The message stands over the player, as in the other dialogs that say a request was sent.</param>
    protected static T Place<T>(
        ThumbnailLoader loader, string titleKey, Func<T, Node> middle, string negativeKey, string positiveKey, bool saysFirst = false)
        where T : FriendProfileApplicatePopup, new()
    {
        var modal = Kit.Dialog<T>(titleKey, modal =>
        {
            // Tuple parts are evaluated from left to right, so the summary is already stored when
            // middle runs.
            var (summary, said) = ((modal._summary = PlayerSummary.Build()).Node, middle(modal));
            return Kit.Column(
                saysFirst ? said : summary,
                saysFirst ? summary : said,
                Kit.Row(
                    negativeKey == "" ? Kit.Nothing() : Kit.Button(negativeKey, ButtonLook.Negative).ListedIn(modal),
                    Kit.Button(positiveKey, FriendProfilePopup.LookOf(positiveKey)).ListedIn(modal)));
        });
        // Keeps the positive button at position 1 when it stands alone, as in FriendProfilePopup.
        if (negativeKey == "") modal.Buttons.Insert(0, null);
        modal._thumbnailLoader = loader;
        // OnClick is not connected here, unlike in FriendProfilePopup; each subclass does it in
        // its own Place, and a new one must too, or its buttons do nothing.
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }
}

/// <summary>
/// Lets the player write the message of an application. Only the positive button passes it on;
/// cancelling drops it without telling the caller.
/// </summary>
public sealed class FriendProfileApplicateInputConfirmPopupControl : FriendProfileApplicatePopup
{
    TextField _inputField = null!;
    /// <summary>
    /// Follows the field through ValueChanged, and is what the callback receives.
    /// </summary>
    string _inputMessage = "";
    Action<string>? _callback;

    public static FriendProfileApplicateInputConfirmPopupControl Place(ThumbnailLoader loader)
    {
        var modal = Place<FriendProfileApplicateInputConfirmPopupControl>(loader, "APPLICATE_CONFIRM_TITLE", modal => Kit.Column(
                Kit.Caption("RECOMMAND_APPLY_ANNOUNCE"),
                modal._inputField = Kit.TextArea("FRIEND_MESSAGE_PLACEHOLDER", Theme.DialogWidth - 64, 150)),
            "CANCEL", "APPLY_BUTTON");
        // Tags typed by the player stay visible as plain characters instead of formatting the
        // text.
        modal._inputField.Label.RichText = false;
        modal._inputField.ValueChanged += text => modal._inputMessage = text;
        modal.OnClick += modal.OnClickModal;
        return modal;
    }

    public void Init(FriendProfileData friendProfile, Action<string> callback, string message)
    {
        _callback = callback;
        _inputField.Text = message;
        // Set directly too, so the message is right even if assigning Text raises no change. An
        // application reopened with "Hello" and sent untouched hands over "Hello".
        _inputMessage = message;
        Bind(friendProfile);
    }

    /// <summary>The positive button hands the text over before the dialog closes.</summary>
    public void OnClickModal(Modal modal, int index)
    {
        if (index == 1) _callback?.Invoke(_inputMessage);
        modal.Close();
    }
}

/// <summary>
/// Says that the application was sent, and tells the caller once it is closed.
/// </summary>
public sealed class FriendProfileApplicateFinishPopupControl : FriendProfileApplicatePopup
{
    Action? _callback;

    public static FriendProfileApplicateFinishPopupControl Place(ThumbnailLoader loader)
    {
        var modal = Place<FriendProfileApplicateFinishPopupControl>(loader, "APPLICATE_COMPLETE_TITLE",
            _ => Kit.Message("APPLICATE_COMPLETE_ANNOUNCE"), "", "CLOSE", saysFirst: true);
        modal.OnClick += modal.OnClickModal;
        return modal;
    }

    public void Init(FriendProfileData friendProfile, Action callback)
    {
        _callback = callback;
        Bind(friendProfile);
    }

    public void OnClickModal(Modal modal, int index)
    {
        // Closes first and calls back second, the reverse of the other application dialogs, so
        // whatever the callback opens comes after this dialog was told to close.
        modal.Close();
        _callback?.Invoke();
    }
}

/// <summary>
/// Shows the written message once more, as a label that cannot be edited, and asks whether to send
/// it.
/// </summary>
public sealed class FriendProfileApplicateConfirmPopupControl : FriendProfileApplicatePopup
{
    /// <summary>
    /// Also the only place the message is kept: the click handler reads it back from here, so
    /// changing the shown text changes what is sent.
    /// </summary>
    CommonText _sendMessage = null!;
    CommonText _announceText = null!;
    Action<int, string>? _callback;

    public static FriendProfileApplicateConfirmPopupControl Place(ThumbnailLoader loader)
    {
        var modal = Place<FriendProfileApplicateConfirmPopupControl>(loader, "APPLICATE_CONFIRM_TITLE", modal => Kit.Column(
            modal._announceText = Kit.Message(),
            modal._sendMessage = Kit.Label().Plain()), "CANCEL", "APPLY_BUTTON");
        modal.OnClick += modal.OnClickModal;
        return modal;
    }

    public void Init(FriendProfileData friendProfile, string inputMessage, Action<int, string> callback)
    {
        (_callback, _sendMessage.Text) = (callback, inputMessage);
        _announceText.Text = "TO_RECOMMAND_ANNOUNCE".Localize(friendProfile.Nickname);
        Bind(friendProfile);
    }

    public void OnClickModal(Modal modal, int index)
    {
        // Called for both buttons, so the receiver must check for 1; the writing dialog calls back
        // for the positive one only.
        _callback?.Invoke(index, _sendMessage.Text);
        modal.Close();
    }
}

/// <summary>One card of the deck, large, with how it was had.</summary>
public sealed class FriendProfilePartnerDitailsControl : Modal
{
    Image _partnerImage = null!;
    CommonText _dicidingDialogText = null!;
    CommonText _cardClassText = null!;
    CommonText _charmCountText = null!;
    CommonText _partnerDitailsText = null!;

    public static FriendProfilePartnerDitailsControl Place()
    {
        var modal = Kit.Dialog<FriendProfilePartnerDitailsControl>("FRIEND_CARD_TITLE", modal => Kit.Column(
                Kit.Row(
                    Kit.Box(Theme.Inset, Kit.Group(modal._partnerImage = Kit.Picture(0, 0).Fill()).Fill(6).Clipped(14)).Sized(250, 445),
                    Kit.Column(
                            modal._dicidingDialogText = Kit.Label(size: 32).Bold().Align(Alignment.Left).Grow(),
                            modal._cardClassText = Kit.Label().Bold().Tinted(Theme.Amber).OneLine().Align(Alignment.Left),
                            Kit.Row(Kit.Icon("heart", 32, Theme.Pink), Kit.Caption("FRIEND_PROFILE_CHARM"),
                                modal._charmCountText = Kit.Label().Bold().OneLine()).Gap(8),
                            modal._partnerDitailsText = Kit.Label(size: Theme.CaptionSize).Align(Alignment.TopLeft).Grow())
                        .Gap(16).Align(Alignment.TopLeft).Grow()).Gap(Theme.Gap).Wide(Theme.DialogWidth - 64),
                Kit.Button("CLOSE", ButtonLook.Negative).ListedIn(modal)));
        // No null is inserted before the lone button here, so it stands at position 0, not 1; the
        // handler ignores the index and closes either way.
        modal.OnClick += (_, _) => modal.Close();
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    /// <summary>
    /// An iterator, so nothing happens until it is run as a routine. The texts are set first, then
    /// the picture is awaited, and callback runs only after Show.
    /// </summary>
    public IEnumerator Init(ICardThumbnailLoader loader, Card card, Action? callback)
    {
        _dicidingDialogText.Text = card.Name;
        _cardClassText.Text = $"★{card.Rarity}";
        // Plain digits without grouping in any language: 12345 stays "12345", unlike the figures
        // of the application dialogs.
        _charmCountText.Text = card.Parameter.ToString(CultureInfo.InvariantCulture);
        _partnerDitailsText.Text = card.Desc;
        // The path is made from the card's code: "c01" gives "/long/c01.png".
        yield return loader.LoadSpriteCardThumbnail(_partnerImage, $"/long/{card.Code}.png");
        Show();
        callback?.Invoke();
    }
}
