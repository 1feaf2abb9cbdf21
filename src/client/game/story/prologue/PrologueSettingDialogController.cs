using Halden.Story.Driver.SystemDialogs;

namespace App.PrologueStoryScene;

/// <summary>The story's menu during the prologue, where leaving means skipping the rest and so is asked twice.</summary>
public sealed class PrologueSettingDialogController : StorySettingDialogController
{
    public new const string TemplatePath = "Prologue/Prefabs/SettingDialog";

    public override void Exit() => SkipConfirmDialogController.Replace(RootComponent, base.Exit, Close);

    [Template(TemplatePath)]
    static Node Build() => Layout<PrologueSettingDialogController>("PROLOGUE_SKIP", "skip");
}
