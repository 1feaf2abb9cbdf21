namespace App.StoryScene.TicketComplete.Views;

/// <summary>A picture that invites the player to the ending they have not seen.</summary>
public sealed class RouteAppealView : AbstractInformationView
{
    Image _appealImage = null!;

    public static RouteAppealView Build(SceneContext context) => Page<RouteAppealView>(context, page => ResultKit.Panel(
        Kit.Text("RESULT_APPEAL_TITLE"),
        ResultKit.Postcard(page._appealImage = Kit.Picture(0, 0), 404)));

    public void Setup(string appealName) =>
        Prepare(Context.LoadPicture<PackageTextureMission>(_appealImage, $"/route/clear/{appealName}.png"));
}
