namespace App.Notice;

/// <summary>What a tab of the news list says when it has no posts.</summary>
public sealed class NoticeNoPostView : Component
{
    Node _noPostMessage = null!;

    public static NoticeNoPostView Build() =>
        Kit.View<NoticeNoPostView>(view => Kit.Group(view._noPostMessage = Kit.EmptyNote("NEWS_NONE").Hidden()));

    public void Show() => _noPostMessage.SetActive(true);
}
