/*
 * Lays out the chapter list page: points at the top left, the partner behind, and a synopsis panel
 * above the scrolling chapters. Build creates the controller through Kit.View and fills its fields
 * as the tree is assembled. The controller's OnStartRoutine later loads the resources, adds the
 * character under _characterRoot and passes the chapters to the list.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventStoryListSceneController
{
    /// <summary>
    /// The synopsis panel pads 24 on both sides, so its contents take Width - 48 = 654.
    /// </summary>
    const float Width = 702;
    /// <summary>
    /// Rows visible at once: 4 rows of 108 make the list 432 high, and further chapters are reached
    /// by scrolling.
    /// </summary>
    const int ShownChapters = 4;

    /// <summary>
    /// The root is set first, because OnStartRoutine waits on its EventComponent and takes its
    /// container.
    /// </summary>
    public static ScenarioEventStoryListSceneController Build(ScenarioEventStoryRootSceneController root) =>
        Kit.View<ScenarioEventStoryListSceneController>(list =>
        {
            list._root = root;
            // PackageTextureScenarioevent must stay among these packages: OnStartRoutine looks it
            // up after loading and keeps it for the route mission dialog. _characterRoot comes
            // before the panels in the group and starts empty.
            return Kit.Group(
                    Kit.Group().Named("Loader").Having(list._loader = new GenericResourceLoader(
                        GenericResourceLoader.Package.PackageTextureScenarioevent, GenericResourceLoader.Package.PackageVoiceEvent,
                        GenericResourceLoader.Package.PackageTextureChara)
                    { AutoRegisterVoices = true }).Node,
                    list._characterRoot = Kit.Group().Fill().Named("Character"),
                    Kit.Row(
                            Kit.Text("SCENARIO_EVENT_POINT_LABEL", size: 24).OneLine(),
                            list.eventParameterText = Kit.Label(size: 30).Bold().OneLine().Named("Points"))
                        .Gap(16).Pad(new Edges(24, 10)).Backed(Theme.Panel).At(Alignment.TopLeft, 24, Theme.HeaderHeight + 16),
                    Kit.Column(
                            Kit.Column(
                                    // Tagged as the synopsis of the chapter she is on, so that it does not read as the list's first row.
                                    Kit.Row(
                                            Kit.Box(Theme.Ribbon, Kit.Text("SCENARIO_EVENT_STORY_PREVIEW_LABEL", size: 20).Bold().Light().OneLine())
                                                .Sized(112, 36).Named("PreviewTag"),
                                            list.currentChapterNumberText = Kit.Label(size: 24).Tinted(Theme.Pink).Bold().OneLine(),
                                            list._currentChapterTitleText = Kit.Label(size: 30).Serif().Bold().OneLine().Align(Alignment.Left).Wide(380))
                                        .Gap(16).Align(Alignment.Left).Wide(Width - 48),
                                    list.currentChapterPreviewText = Kit.Label(size: 24).Align(Alignment.Left).Wide(Width - 48))
                                .Gap(8).Pad(new Edges(24, 16)).Wide(Width).Backed(Theme.Panel).Named("Preview"),
                            Kit.Group(list.chapterListViewController = Kit.List(
                                    new ScenarioEventStoryChapterListViewController(), ScenarioEventStoryChapterListViewCell.Build, sides: 0, spacing: 0))
                                .Sized(Width, ShownChapters * ScenarioEventStoryChapterListViewController._height).Named("Chapters"))
                        .Gap(8).At(Alignment.Bottom, 0, Theme.FooterHeight + 8))
                .Fill().Named("StoryList");
        });
}
