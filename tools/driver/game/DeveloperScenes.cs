namespace Halden.Driver;

/// <summary>The debug, authoring and sample scenes: only `open` reaches them, never a player's tap.</summary>
static class DeveloperScenes
{
    public static readonly string[] Names =
    [
        "DebugScene", "CharaAuthoringScene", "LiveStagePreviewScene", "LoadingTestScene", "MovieTestScene",
        "WidgetSampleScene", "TutorialSampleScene",
    ];

    public static bool IsActive => Names.Contains(Scenes.Active.Name);
}
