using App.StoryScene.TicketComplete.Views;

namespace App.Collection;

public abstract partial class SavedStoryCompleteController
{
    /// <summary>The page that all seven share: the header at the top, the panel with the lead and the page's own parts.</summary>
    protected static T Layout<T>(Func<T, Node> header, Func<T, Node[]> content) where T : SavedStoryCompleteController, new() =>
        Kit.Screen<T>(page =>
        [
            header(page),
            page._api = new Node("Requests").Add<StoryScene.TicketComplete.Apis.StorySpecial>(),
            ResultKit.Panel(Kit.Text("RESULT_PANEL_HEADLINE"), [page.LeadText, .. content(page)])
                .At(Alignment.Bottom, 0, ResultKit.ButtonY + Theme.TouchTarget + Theme.Gap),
            Kit.Button("GO_TO_SAVED_STORY_LIST", ButtonLook.Normal, page.BackScene)
                .Wide(460).At(Alignment.Bottom, 0, ResultKit.ButtonY).Named("BackToSavedStories"),
        ]);
}
