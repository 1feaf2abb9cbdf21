/*
 * Moves a balloon up and down on a sine wave around the place where it stood at the start. Each
 * update places it, advances the duration and resets that once finished, so the motion repeats for
 * as long as updates run.
 */
namespace App.MyPageTutorial;

/// <summary>Bobs over the home screen's story button, to show a new player where to go.</summary>
public sealed class MyPageTutorialStoryButtonPrompt : Component
{
    public const string TemplatePath = "MyPage/Prefabs/StoryButtonPrompt";
    const float Height = 10;
    const float RotatePerSeconds = 1;

    static readonly ShapeStyle Balloon = new() { Corners = Theme.Round, Fill = [Theme.Gold] };

    /// <summary>
    /// The length of a cycle is the inverse of the rate: 1 gives one second, 2 would give half a
    /// second.
    /// </summary>
    readonly DurationFunction _duration = new(1 / RotatePerSeconds);
    Vector3 _origin;

    /// <summary>Puts the prompt above that node.</summary>
    public static MyPageTutorialStoryButtonPrompt Create(Node button) =>
        Templates.Create<MyPageTutorialStoryButtonPrompt>(TemplatePath, button);

    protected override void OnStart() => _origin = Node.LocalPosition;

    protected override void OnUpdate()
    {
        // Measured from the origin, so offsets do not add up. A value of 0.25 gives +10, 0.5 gives
        // 0 and 0.75 gives -10; 0 and 1 both give no offset, so the reset causes no jump.
        Node.LocalPosition = _origin + new Vector3(0, Height * MathF.Sin(MathF.Tau * _duration.Value), 0);
        _duration.Update(Time.Delta);
        if (_duration.IsFinished) _duration.Reset();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.View<MyPageTutorialStoryButtonPrompt>(_ => Kit.Group(
            Kit.Box(Balloon with { Corners = 4 }).Sized(32, 32).At(Alignment.Bottom, 0, -12)
                .Set(tip => tip.Node.Rotation = 45),
            Kit.Row(Kit.Icon("tap", 40, Theme.Night), Kit.Text("STORY_BUTTON_PROMPT").Bold().Tinted(Theme.Night))
                .Gap(10).Fill().Backed(Balloon))
        .Sized(262, 72).At(Alignment.Top, 0, -96).Floating().Named("StoryButtonPrompt"));
}
