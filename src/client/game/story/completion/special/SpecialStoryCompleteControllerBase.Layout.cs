/*
 * Builds the shared screen, with the subclass's content between the lead text and the burst, in a
 * panel that stands above the list button.
 */
using App.StoryScene.TicketComplete.Views;

namespace App.StoryScene.TicketComplete;

public abstract partial class SpecialStoryCompleteControllerBase
{
    /// <summary>
    /// Context is set first, since the header and a subclass's content may be built from it.
    /// </summary>
    protected static T Layout<T>(Func<T, Node[]> content)
        where T : SpecialStoryCompleteControllerBase, new() => Kit.Screen<T>(page =>
    [
        page.Context = SceneContext.Build(),
        page._storySpecialApi = new Node("Requests").Add<Apis.StorySpecial>(),
        page._header = Header.Build(page.Context),
        ResultKit.Panel(Kit.Text("RESULT_PANEL_HEADLINE"), [page.LeadText, .. content(page), page._burst = ResultKit.Burst()])
            .At(Alignment.Bottom, 0, ResultKit.ButtonY + Theme.TouchTarget + Theme.Gap),
        Kit.Button("GO_TO_STORY_LIST", ButtonLook.Normal, page.BackScene).Wide(460).At(Alignment.Bottom, 0, ResultKit.ButtonY),
    ]);
}
