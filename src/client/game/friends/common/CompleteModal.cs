/*
 * Shows another player's avatar, name, partner and points with an announcement, either to report a
 * finished action or, as ComfirmModal, to ask first. Place builds the dialog and stores its
 * loaders and text keys; BindAndShow then fills it for one player and shows it. A screen can keep
 * one placed dialog for many players, since each bind replaces the friend and the texts.
 */
using App.Avatar.Thumbnail;
using App.Friend.Models;

namespace App.Friend.Common;

/// <summary>Tells the player that a friend action is done, with the other player's avatar and standing.</summary>
public class CompleteModal : Modal
{
    protected LanguageManager? _languageManager;

    public FriendInfoEx _friend { get; private set; } = null!;
    public string _titleLocalizeKey { get; set; } = "";
    public string _announceLocalizeKey { get; set; } = "";
    public FriendAssetsDatabase _database { get; set; } = null!;
    public ThumbnailLoader _avatarThumbnailLoader { get; set; } = null!;
    public PlayerSummary Summary { get; set; } = null!;
    public CommonText _announceText { get; set; } = null!;
    public CommonButton _submitPositiveButton { get; set; } = null!;

    /// <summary>Places one on the screen's dialog layer, with its own keys.</summary>
    public static T Place<T>(FriendAssetsDatabase database, ThumbnailLoader loader, string titleKey, string announceKey)
        where T : CompleteModal, new()
    {
        // The type picks the buttons: ComfirmModal gets NO and YES, any other T a lone CLOSE.
        var modal = Build<T>(typeof(T) == typeof(ComfirmModal));
        (modal._database, modal._avatarThumbnailLoader, modal._titleLocalizeKey, modal._announceLocalizeKey) =
            (database, loader, titleKey, announceKey);
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    public IEnumerator BindAndShow(FriendInfoEx friend, Component context, Action? preShowCallback)
    {
        _friend = friend;
        // Show comes only after this routine ends, so a slow avatar delays the whole dialog.
        yield return context.StartRoutine(Summary.LoadAvatar(_avatarThumbnailLoader, friend.FriendSearchCode));
        _languageManager = LanguageManager.Instance;
        SetTitleByLocalizeKey(_titleLocalizeKey);
        SetAnnounceTextByLocalizeKey(_announceLocalizeKey);
        Summary.Bind(friend.Nickname, _database.FindChara(friend.CharaCd).FilterdName(), friend.AvatarPoint, friend.MinigamePoint);
        // Runs after the texts are set and before Show, so a text changed here is not overwritten
        // by this bind.
        preShowCallback?.Invoke();
        Show();
    }

    /// <summary>
    /// Before the first bind _languageManager is null, hence the fallback; a key without a text
    /// gives an empty title.
    /// </summary>
    public void SetTitleByLocalizeKey(string localizeKey) => SetTitle((_languageManager ?? LanguageManager.Instance).LocalizeText(localizeKey) ?? "");

    public void SetAnnounceTextByLocalizeKey(string localizeKey) =>
        _announceText.Text = (_languageManager ?? LanguageManager.Instance).LocalizeText(localizeKey) ?? "";

    /// <summary>
    /// YES gets no handler or close tag here, while in the reporting form _submitPositiveButton is
    /// the CLOSE button itself.
    /// </summary>
    static T Build<T>(bool asks) where T : CompleteModal, new() => Kit.Dialog<T>("", modal => Kit.Column(
            modal._announceText = Kit.Message(),
            modal.Summary = PlayerSummary.Build(),
            asks
                ? Kit.Row(
                    Kit.Button("NO", ButtonLook.Negative).Tagged(CloseButtonTag).ListedIn(modal),
                    modal._submitPositiveButton = Kit.Button("YES", ButtonLook.Normal).ListedIn(modal))
                : Kit.Row(modal._submitPositiveButton = Kit.Button("CLOSE", ButtonLook.Negative).Tagged(CloseButtonTag).ListedIn(modal))))
        .Set(modal => modal.IsAutoCloseEnable = true);
}

/// <summary>The same dialog, asking before the action instead of reporting it.</summary>
public sealed class ComfirmModal : CompleteModal;
