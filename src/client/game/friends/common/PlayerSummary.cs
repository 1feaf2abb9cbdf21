/*
 * Shows one player as an avatar, a name, three pairs of label and value, and an optional
 * introduction. Build makes the layout and must come first, since the parts are null until then;
 * Bind writes the texts, and LoadAvatar fills the picture separately. Bind can run again for
 * another player, because it overwrites all the texts.
 */
using App.Avatar.Thumbnail;

namespace App.Friend.Common;

/// <summary>
/// Who a friend dialog is about: her avatar and name over her partner, charm and friendship. Every friend dialog and
/// profile pop-up shows her so.
/// </summary>
public sealed class PlayerSummary : Component
{
    public Image Avatar { get; set; } = null!;
    public CommonText Nickname { get; set; } = null!;
    public CommonText Introduction { get; set; } = null!;
    public CommonText[] Labels { get; set; } = null!;
    public CommonText[] Values { get; set; } = null!;

    /// <summary>Fills the texts; the avatar is the caller's to load, since some wait for it and some do not.</summary>
    public void Bind(string nickname, string partnerName, long charm, long friendship, string introduction = "")
    {
        Nickname.Text = nickname;
        Introduction.Text = introduction;
        // An empty introduction, which is also the default, hides its node; a later Bind with a
        // text shows it again.
        Introduction.Node.SetActive(introduction != "");
        Labels[0].Text = "FRIEND_PROFILE_PARTNER_NAME".Localize();
        Labels[1].Text = "FRIEND_PROFILE_CHARM".Localize();
        Labels[2].Text = "FRIEND_PROFILE_FRIENDSHIP".Localize();
        Values[0].Text = partnerName;
        // Groups the digits as the client's culture does and keeps a zero visible: 12345 reads
        // 12,345 in an English culture, and 0 reads 0.
        Values[1].Text = string.Format(LanguageManager.Culture, "{0:#,0}", charm);
        Values[2].Text = string.Format(LanguageManager.Culture, "{0:#,0}", friendship);
    }

    /// <summary>
    /// Hands the loader's routine back for the caller to start or wait on.
    /// </summary>
    public IEnumerator LoadAvatar(ThumbnailLoader loader, string friendSearchCode) => loader.LoadSprite(friendSearchCode, Avatar);

    public static PlayerSummary Build() => Kit.View<PlayerSummary>(summary =>
    {
        // Both arrays must exist before the layout below picks from them by index. Bind relies on
        // the same pairing: row 0 is the partner, 1 the charm, 2 the friendship.
        summary.Labels = [.. Enumerable.Range(0, 3).Select(_ => Kit.Caption().OneLine().Align(Alignment.Left).Wide(150))];
        summary.Values = [.. Enumerable.Range(0, 3).Select(_ => Kit.Label().Bold().OneLine().Align(Alignment.Right).Grow())];
        return Kit.Column(
            Kit.Row(
                Kit.Box(Theme.WhitePill, Kit.Group(summary.Avatar = Kit.Picture(0, 0).Covering().Fill()).Fill(4).Clipped(80))
                    .Sized(160, 160),
                Kit.Column(
                        summary.Nickname = Kit.Label(size: 34).Plain().Bold().OneLine().Align(Alignment.Left).Grow(),
                        Kit.Row(summary.Labels[0], summary.Values[0]).Grow(),
                        Kit.Row(summary.Labels[1], summary.Values[1]).Grow(),
                        Kit.Row(summary.Labels[2], summary.Values[2]).Grow())
                    .Gap(8).Grow()).Gap(Theme.Gap).Grow(),
            summary.Introduction = Kit.Label(size: Theme.CaptionSize).Plain().Align(Alignment.Left).Grow())
            .Gap(16).Pad(Theme.Gap).Backed(Theme.Inset).Wide(Theme.DialogWidth - 64).Named("PlayerSummary");
    });
}
