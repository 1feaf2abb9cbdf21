/*
 * Lays out the page shown after a ticket and creates the controller that runs it. Build makes the
 * view through Kit.View, hands it the root, and assigns the labels, gauge, loader and present
 * database to the controller's fields as the tree is put together. OnStartRoutine in the other
 * half of the class then requests the resources, writes the texts and picks one of three button
 * sets through _buttonToggle. Nothing here depends on the ticket read, so the texts stay unset
 * until Fill runs.
 */
using App.CommonUI;

namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventStoryCompleteTicketSceneController
{
    /// <summary>
    /// Panel width. Its texts take Width - 64 = 638, which leaves the 32 of padding on both sides.
    /// </summary>
    const float Width = 702;

    /// <summary>
    /// Fields are assigned inside the tree expression itself, so dropping a label from the layout
    /// also leaves its field null for Fill.
    /// </summary>
    public static ScenarioEventStoryCompleteTicketSceneController Build(ScenarioEventStoryRootSceneController root) =>
        Kit.View<ScenarioEventStoryCompleteTicketSceneController>(face =>
        {
            face._rootSceneController = root;
            // The order must match ButtonType, whose number is used as the toggle's index: 0 is
            // NextSet, 1 is ReturnsSet, 2 is MyPageSet.
            Node[] buttonSets =
            [
                Kit.Column(
                        Kit.Button("SCENARIO_EVENT_COMPLETE_NEXT", ButtonLook.Normal, face.OnClickNextSceneButton).Wide(460).Named("Next"),
                        Kit.Row(face.ToList(ButtonLook.Violet, 300), face.ToHub(ButtonLook.Violet, 300)).Gap(Theme.Gap))
                    .Gap(20).Named("NextSet"),
                Kit.Column(face.ToList(ButtonLook.Normal, 460), face.ToHub(ButtonLook.Violet, 460)).Gap(20).Named("ReturnsSet"),
                Kit.Column(face.ToHub(ButtonLook.Normal, 460), face.ToList(ButtonLook.Violet, 460)).Gap(20).Named("MyPageSet"),
            ];
            // One fixed area holds the three sets, so the panel keeps its height whichever is
            // shown.
            var sets = Kit.Group(buttonSets).Sized(640, 228).Named("ButtonSets");
            face._buttonToggle = sets.Having(new ActiveToggle(buttonSets));
            // The loader is only configured here; loading begins when OnStartRoutine calls
            // Request.
            return Kit.Group(
                    Kit.Group().Named("Loader").Having(face._loader = new GenericResourceLoader(
                        GenericResourceLoader.Package.PackageTextureScenarioevent, GenericResourceLoader.Package.PackageVoiceEvent,
                        GenericResourceLoader.Package.PackageTextureItem, GenericResourceLoader.Package.PackageTextureAvatar,
                        GenericResourceLoader.Package.PackageTextureCard, GenericResourceLoader.Package.PackageTextureChara)
                    { AutoRegisterVoices = true }).Node,
                    Kit.Group().Named("Presents").Having(face.presentDatabase = new PresentDatabase()).Node,
                    Kit.Column(
                            // The route's name stands on a plate over the card, not loose on the street behind it.
                            Kit.Row(face.currentRouteNameText = Kit.Label(size: 34).Light().Serif().Bold().OneLine().Named("RouteName"))
                                .Pad(new Edges(56, 14)).Backed(Theme.Ribbon),
                            Kit.Column(
                                    face.currentChapterNumberHeaderText = Kit.Label(size: 26).Tinted(Theme.Violet).Serif().Bold().OneLine().Named("ChapterHeader"),
                                    face._message = Kit.Label(size: 30).Tinted(Theme.Pink).Bold().Wide(Width - 64).Named("CompleteChapter"),
                                    Kit.Row(
                                            face.currentChapterNumberText = Kit.Label(size: 24).Tinted(Theme.Pink).Bold().OneLine(),
                                            face._endNameText = Kit.Label(size: 24).Tinted(Theme.Violet).Bold().OneLine())
                                        .Gap(12),
                                    face._titleText = Kit.Label(size: 34).Serif().Bold().OneLine().Wide(Width - 64),
                                    (face._progressionGauge = App.StoryScene.TicketComplete.Views.ProgressionGauge.Build()).Node,
                                    Kit.Divider(),
                                    face._pointsText = Kit.Label(size: 28).Wide(Width - 64).Named("CompletePoints"),
                                    face._noteText = Kit.Label(size: 26).Tinted(Theme.Pink).Wide(Width - 64).Named("CompleteNote"),
                                    sets)
                                .Gap(20).Pad(new Edges(32, 36)).Wide(Width).Backed(Theme.Panel))
                        .Gap(24).At(Alignment.Center, 0, 40))
                .Fill().Named("CompleteTicket");
        });

    /// <summary>
    /// Makes a new button per call, since each set needs its own, with its own look and width; all
    /// share one handler.
    /// </summary>
    CommonButton ToList(ButtonLook look, float width) =>
        Kit.Button("SCENARIO_EVENT_COMPLETE_TO_LIST", look, OnClickStoryListButton).Wide(width).Named("ToList");

    CommonButton ToHub(ButtonLook look, float width) =>
        Kit.Button("SCENARIO_EVENT_COMPLETE_TO_HUB", look, OnClickEventMyPageButton).Wide(width).Named("ToHub");
}
