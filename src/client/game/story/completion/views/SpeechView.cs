namespace App.StoryScene.TicketComplete.Views;

/// <summary>The partner's face beside what he says. It takes no room while he has nothing to say.</summary>
public sealed class SpeechView : Component
{
    FaceThumbnailView _face = null!;
    CommonText _serif = null!;

    public static SpeechView Build(SceneContext context) => Build(FaceThumbnailView.Build<FaceThumbnailView>(context));

    public static SpeechView Build(FaceThumbnailView face) => Kit.View<SpeechView>(speech => Kit.Row(
            speech._face = face,
            Kit.Row(speech._serif = Kit.Label(size: 26).Align(Alignment.Left).Grow().Named("Serif"))
                .Pad(new Edges(24, 16)).Backed(ResultKit.Bubble).Grow())
        .Gap(16).Grow().Named("Speech").Hidden());

    /// <summary>The caller runs this, since the view may be out of sight meanwhile.</summary>
    /// <param name="keepWhenSilent">Shows the face beside an empty bubble when there is no line.</param>
    public IEnumerator Setup(string? line, bool keepWhenSilent = false)
    {
        Node.SetActive(keepWhenSilent || line is { Length: > 0 });
        _serif.Text = line ?? "";
        if (Node.ActiveSelf)
            yield return _face.Setup();
    }
}
