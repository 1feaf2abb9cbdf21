namespace Halden.Story.Driver.SystemDialogs;

/// <summary>The backlog: the pages read so far, newest last.</summary>
public sealed class TextLogDialogController : SystemDialogBase
{
    public const string TemplatePath = "Story/Prefabs/TextLogDialog";

    TextLogListViewController _listViewController = null!;

    public void OnBack() => SwitchTo(Context.SettingDialogPrefab);

    protected override void StartInner() => _listViewController.SetTextLogRows(Context.TextLog.Rows, Context);

    [Template(TemplatePath)]
    static Node Build() => Menu<TextLogDialogController>(log =>
    [
        Kit.DialogFrame(
            Kit.Text("STORY_MENU_BACKLOG"),
            // As tall as the lines read so far, up to most of the screen; before the first, room for its empty note.
            log._listViewController = TextLogListViewController.Build().Wide(TextLogCell.Width + 24).TallUpTo(900, least: 320),
            Kit.Button("BACK", ButtonLook.Negative, log.OnBack).Tagged("CloseButton")),
    ]);
}
