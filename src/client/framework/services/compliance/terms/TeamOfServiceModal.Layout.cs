/*
 * Builds the dialog for the terms and keeps in fields the elements whose state changes while the
 * page loads. The web view's node and the error column share one box; the column, with its retry
 * button, starts hidden and is shown when loading fails.
 */
namespace Halden.TeamOfService;

public sealed partial class TeamOfServiceModal
{
    /// <summary>
    /// TeamOfServiceManager asks for the modal by this path, which the attribute on Build also
    /// uses.
    /// </summary>
    public const string TemplatePath = "Title/Prefabs/TeamOfServiceModal";

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<TeamOfServiceModal>("TEAM_OF_SERVICE_TITLE", modal => Kit.Column(
        Kit.Box(
            Theme.Inset,
            modal._mainObject = Kit.Group().Fill(3).Named("Terms"),
            modal._errorTextAndButton = Kit.Column(
                Kit.Icon("warning", 88, Theme.Violet),
                Kit.Text("TEAM_OF_SERVICE_ERROR"),
                Kit.Button("TEAM_OF_SERVICE_RETRY", ButtonLook.Blue, modal.Retry)).Gap(32).Hidden()).Tall(840),
        Kit.Caption("TEAM_OF_SERVICE_LEAD"),
        Kit.Row(
            Kit.Button("TEAM_OF_SERVICE_DECLINE", ButtonLook.Negative, modal.Cancel),
            modal._agreeButton = Kit.Button("TEAM_OF_SERVICE_AGREE", ButtonLook.Normal, modal.Agree))))
        .Set(modal => modal.Node.Add(Kit.Backdrop()).Find("Backdrop")!.SetAsFirstSibling())
        .Set(modal => modal.IsAutoCloseWithDestroyEnable = true);
}
