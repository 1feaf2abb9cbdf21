/*
 * Adds a voice badge and a tap to the face thumbnail; while Voice is null, a tap plays nothing.
 */
namespace App.StoryScene.TicketComplete.Views;

/// <summary>The partner's face, which says his line again when it is tapped.</summary>
public sealed class FaceButton : FaceThumbnailView
{
    public VoiceMst.Voice? Voice { get; set; }

    public static FaceButton Build(SceneContext context)
    {
        var face = Build<FaceButton>(context);
        face.With(Kit.Box(Theme.PinkPill, Kit.Icon("voice").Fill(8)).Sized(42, 42).At(Alignment.BottomRight, -4, -4));
        Kit.Tappable(face, face.PlayVoice).Silent();
        return face;
    }

    /// <summary>
    /// This is not an iterator, so the line is set at the call, before the returned routine loads
    /// the face.
    /// </summary>
    public IEnumerator Setup(VoiceMst.Voice? voice)
    {
        Voice = voice;
        return Setup();
    }

    public void PlayVoice() => Voice?.Play();
}
