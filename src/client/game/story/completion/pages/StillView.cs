/*
 * Shows one collected picture with its name. SetStillCode prepares a single step that writes the
 * name and then loads the thumbnail, so the page becomes ready once the thumbnail step is over.
 */
namespace App.StoryScene.TicketComplete.Views;

/// <summary>The picture that the ticket has added to the collection.</summary>
public sealed class StillView : AbstractInformationView
{
    Image _thumbNail = null!;
    CommonText _description = null!;

    public static StillView Build(SceneContext context) => Page<StillView>(context, page => ResultKit.Panel(
        Kit.Text("RESULT_STILL_TITLE"),
        ResultKit.RewardRow(
            page._thumbNail = Kit.Picture(0, 0).Named("Thumbnail"),
            page._description = ResultKit.RewardName(),
            Kit.Text("RESULT_STILL_NOTE", size: 26))));

    public void SetStillCode(string stillCode) => Prepare(LoadStillThumbnail(stillCode));

    /// <summary>
    /// As an iterator it runs only after Prepare has waited for the context, so the name lookup
    /// waits too.
    /// </summary>
    IEnumerator LoadStillThumbnail(string stillCode)
    {
        _description.Text = Context.FindStillName(stillCode).GetOrElse("");
        yield return Context.LoadPicture<PackageTextureStill>(_thumbNail, $"/thumbnail/{stillCode}.png");
    }
}
