/*
 * Builds a scrolling list of buttons in three sections: tutorials, guides and notices. The
 * tutorial buttons and the reset button go through OnButton, which tells them apart by number,
 * while guides and notices open directly from their own callbacks.
 */
using App.Am5Dialog;
using App.MyPageTutorial;
using App.Tutorial.Controllers;

namespace Halden;

/// <summary>The buttons of the tutorial sample screen.</summary>
public sealed class TutorialSampleSceneController : Component
{
    /// <summary>
    /// Shares one number range with the tutorial types, which run from 0 to 27, so it must stay
    /// outside them.
    /// </summary>
    public const int IndexResetData = 99;

    public static void OnButton(int index)
    {
        Log.Info($"OnButton index:{index}");
        if (index == IndexResetData)
        {
            Log.Info("reset save data");
            UserConfig.RemoveAllTutorialFlags();
            return;
        }

        var type = (TutorialControllerBase.Type)index;
        Log.Info($"OnButton Type:{type}");
        // Opens the tutorial by the same path as a real feature, so one already recorded as seen
        // is not shown: its callback runs and it is destroyed. Guides differ, since they are
        // opened as help.
        TutorialControllerBase.Create(type).OpenModal(type, CompleteTutorial);
    }

    public static void CompleteTutorial(object? param) => Log.Info("CompleteTutorial");

    internal static Node Build() => Kit.View<TutorialSampleSceneController>(_ => Kit.Group(Kit.Scroll(Kit.Column(
        Kit.Text("TUTORIAL_SAMPLE_LEAD", size: Theme.CaptionSize).Light(),
        Kit.Button("TUTORIAL_SAMPLE_RESET", ButtonLook.Important, () => OnButton(IndexResetData)).Wide(420),
        Section("TUTORIAL_SAMPLE_TUTORIALS", TutorialCatalogue.Entries.Keys.Select(type =>
            Entry($"TUTORIAL_{type}".Localize(), () => OnButton((int)type)))),
        Section("TUTORIAL_SAMPLE_GUIDES", Enum.GetValues<TutorialModalController.Type>().Select(type =>
            Entry($"TUTORIAL_SAMPLE_GUIDE_{type}".Localize(), () => TutorialModalController.OpenAsHelp(type)).Named($"{type}"))),
        Section("TUTORIAL_SAMPLE_NOTICES",
        [
            Entry("MYPAGE_WELCOME_TITLE".Localize(), () => Templates.Create(MyPageTutorialPopup.TemplatePath)),
            Entry("DAY_CHANGED_TITLE".Localize(), () => Templates.Create(Am5DialogController.TemplatePath)),
        ])).Pad(Theme.Gap))).Fill(MenuScreen.BetweenBars));

    // Two to a row, so that the longest name is set in the same size as the rest.
    static Node Section(string key, IEnumerable<Node> entries) =>
        Kit.Panel(Kit.Heading(key), Kit.Grid(2, 321, 80, [.. entries]).Gap(12));

    /// <summary>
    /// The label arrives already localized, so it is set on the button's text and not passed as a
    /// text key.
    /// </summary>
    static Node Entry(string label, Action open) =>
        Kit.Button("", ButtonLook.Outline, open).Pad(new Edges(14, 0))
            .Set(button => button.ButtonText.FontSized(26).Showing(label));
}
