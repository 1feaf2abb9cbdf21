/*
 * Lets callers show, move, scale and fill the message window through AbstractWindow, by passing
 * each request to its node or text area.
 */
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.UserInterfaces;

/// <summary>The message window.</summary>
public sealed class NovelWindow(AbstractTextArea text) : AbstractWindow
{
    public AbstractTextArea Text => text;
    public override bool IsVisible => Node.ActiveSelf;
    public override Rect Rect => Node.Rect;

    public override void Show() => Node.SetActive(true);
    public override void Hide() => Node.SetActive(false);
    public override void SetText(string message) => Text.SetText(message);
    public override Vector3 GetPosition() => Node.LocalPosition;
    public override void SetPosition(Vector3 position) => Node.LocalPosition = position;
    /// <summary>
    /// The node's scale has no depth, so z is dropped on setting and read as 1: (2, 3, 5) comes
    /// back as (2, 3, 1).
    /// </summary>
    public override Vector3 GetScale() => new(Node.LocalScale, 1);
    public override void SetScale(Vector3 scale) => Node.LocalScale = scale.AsVector2();

    internal static NovelWindow Build()
    {
        // Made first because it is both the card's content and the window's constructor argument.
        var area = StoryLook.Page().Having<NovelTextArea>();
        return StoryLook.Window(area).Named("Window").Having(new NovelWindow(area));
    }

    protected override void OnStart() => Origin = Node.LocalPosition;
}
