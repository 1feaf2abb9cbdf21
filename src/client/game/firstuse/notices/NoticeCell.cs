/*
 * Presents a post as a card that can be tapped as a whole. Build wires the tap before there is a
 * post; Init supplies the post and the callback, and a tap hands the one to the other.
 */
using App.NoticeScene.Models;

namespace App.Notice;

/// <summary>One post in the news list.</summary>
public sealed class NoticeCell : CommonCell
{
    NewsBadges _badges = null!;
    CommonText _title = null!;
    Action<News.Post>? _callback;

    public News.Post Post { get; private set; } = null!;

    /// <summary>
    /// NoticeScene switches this off when the post is opened, as the cell does not follow the
    /// post's read flag.
    /// </summary>
    public Node NewIcon => _badges.NewMark;

    public static NoticeCell Build() => Kit.View<NoticeCell>(cell => Kit.Tappable(
        Kit.Column(
                cell._badges = NewsBadges.Build(),
                Kit.Row(
                    cell._title = Kit.Label(size: 30).Plain().Bold().Align(Alignment.Left).Grow(),
                    Kit.Icon("next", 32, Theme.Violet)).Gap(12).Grow())
            .Gap(16).Pad(new Edges(28, 24, 24, 28)).Grow().Backed(Theme.Card),
        cell.OnClickDetailButton));

    public void Init(News.Post post, Action<News.Post> callback)
    {
        (Post, _callback) = (post, callback);
        _title.Text = post.Title;
        _badges.Show(post);
    }

    /// <summary>
    /// Until Init has run there is no callback, and a tap does nothing.
    /// </summary>
    public void OnClickDetailButton() => _callback?.Invoke(Post);
}
