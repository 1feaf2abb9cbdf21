using Halden.Story.Driver.SystemDialogs;

namespace App.PrologueStoryScene;

/// <summary>The story's menu during the prologue, where leaving means skipping the rest and so is asked twice.</summary>
public sealed class PrologueSettingDialogController : StorySettingDialogController
{
    public static Node Build() => Layout<PrologueSettingDialogController>("PROLOGUE_SKIP");

    public override void Exit() => SkipConfirmDialogController.Replace(RootComponent, base.Exit, Close);
}
