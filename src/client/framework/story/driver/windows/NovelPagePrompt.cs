/*
 * Shows an icon whose motion is left to a movement object, updated once a frame. Showing and
 * hiding switch the node, and each time it is enabled the icon returns to its resting place with a
 * fresh movement.
 */
namespace Halden.Story.Driver.UserInterfaces;

public enum PromptAction { Static, Bounce }

/// <summary>The mark that invites the next tap.</summary>
public sealed class NovelPagePrompt : Component
{
    Vector3 _origin;
    /// <summary>
    /// Keeps OnUpdate from meeting a null before the first enabling picks the real movement.
    /// </summary>
    IPagingPromptMovement _movement = new PromptStatic();

    public PromptAction Action { get; init; }

    /// <summary>Half of how far it dips.</summary>
    public float Width { get; init; }

    /// <summary>Seconds for one bounce.</summary>
    public float Speed { get; init; }

    public bool IsVisible => Node.ActiveSelf;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public IPagingPromptMovement CreateMovementByAction(PromptAction action) =>
        action == PromptAction.Bounce ? new PromptBounce(Node, Width, Speed) : new PromptStatic();

    internal static NovelPagePrompt Build() =>
        Kit.Icon("heart", 30, Theme.Pink).At(Alignment.BottomRight, 46, StoryLook.WindowY + 26).Named("PagePrompt")
            .Having(new NovelPagePrompt { Action = PromptAction.Bounce, Width = 4, Speed = 0.9f });

    /// <summary>
    /// Has to be recorded before the first enabling, which would otherwise move the icon to zero.
    /// </summary>
    protected override void OnCreate() => _origin = Node.LocalPosition;

    protected override void OnEnable()
    {
        // Hiding can stop a bounce partway, so the position is restored before the new movement
        // receives the node.
        Node.LocalPosition = _origin;
        _movement = CreateMovementByAction(Action);
    }

    protected override void OnUpdate() => _movement.Update();
}
