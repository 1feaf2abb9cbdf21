/*
 * Names the special story and shows its picture. The text and voice are set at once, and the
 * picture loads as the only prepared step, so the voice waits for it.
 */
using App.StoryScene.TicketComplete.Models;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>Tells that a story from the partner's point of view can now be bought.</summary>
public sealed class PovView : AbstractInformationView
{
    CommonText _leadText = null!;
    Image _face = null!;

    public static PovView Build(SceneContext context) => Page<PovView>(context, page => ResultKit.Panel(
        Kit.Text("RESULT_POV_TITLE"),
        ResultKit.Postcard(page._face = Kit.Picture(0, 0), 300),
        page._leadText = Kit.Label(size: 26)));

    public void SetTicketCode(StorySpecialResult storySpecial)
    {
        _leadText.Text = "POV_STORY_BUYABLE".Localize(storySpecial.Title);
        // A line whose Visible is 0 is left out, and the page then appears silently.
        Voice = storySpecial.Voice.Visible != 0 ? storySpecial.Voice : null;
        Prepare(Context.LoadPicture<PackageTextureStorySpecial>(_face, $"/his/{storySpecial.SpecialStoryCode}.png"));
    }
}
