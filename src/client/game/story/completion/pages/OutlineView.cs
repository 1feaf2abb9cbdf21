/*
 * Shows the next chapter's number and outline beside a face that can speak. Setup writes the texts
 * at once, and the page counts as ready when the face has finished its own setup.
 */
using App.Common.HardCodeVoices;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>A glimpse of the next chapter.</summary>
public sealed class OutlineView : AbstractInformationView
{
    CommonText _caption = null!;
    CommonText _outline = null!;
    FaceButton _face = null!;

    public static OutlineView Build(SceneContext context) => Page<OutlineView>(context, page => ResultKit.Panel(
        page._caption = Kit.Label(),
        Kit.Row(page._face = FaceButton.Build(context), page._outline = Kit.Label().Align(Alignment.Left).AtMostTall(300).Grow())
            .Gap(28).Pad(new Edges(0, 12)).Grow()));

    public void Setup(int nextChapterNo, string outline)
    {
        (_caption.Text, _outline.Text) = ("OUTLINE_CAPTION_FORMAT".Localize(nextChapterNo), outline);
        Prepare(_face.Setup(Context.FindVoice(HardCodeVoiceKind.Story_Next)));
    }

    /// <summary>
    /// The line belongs to the face button and Voice stays null here, so the base method would play
    /// nothing.
    /// </summary>
    public override void PlayVoice() => _face.PlayVoice();
}
