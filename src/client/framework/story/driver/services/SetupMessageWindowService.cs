/*
 * Readies the name and message windows for a page and hands back a Typematic that has shown
 * nothing yet, so the text appears only once the caller updates or flushes it. Speaker and message
 * both go through NovelString, which fills in variables from the blackboard.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Libs.Texts;
using Halden.Story.Driver.Parameters;
using Halden.Story.Driver.Texts;

namespace Halden.Story.Driver.Services;

/// <summary>Readies the windows for a new page.</summary>
public static class SetupMessageWindowService
{
    public static Typematic Setup(NovelContext context, Option<string> speaker, string message)
    {
        SetupSpeakerName(context.UiController, speaker, context.BlackBoard);
        return SetupMessageText(context.UiController, message, context.BlackBoard);
    }

    static void SetupSpeakerName(IUiController controller, Option<string> speaker, BlackBoard blackBoard)
    {
        // Without a speaker the name text is left untouched; only the call below, given false,
        // takes the window away.
        if (speaker.TryGet(out var name)) controller.SetNameText(NovelString.Create(name, blackBoard).ToString());
        controller.OpenNameWindow(speaker.NonEmpty);
    }

    static Typematic SetupMessageText(IUiController controller, string message, BlackBoard blackBoard)
    {
        controller.ClearMessageText();
        controller.OpenPagePrompt(false);
        controller.OpenMessageWindow(message != "");
        return new Typematic(NovelString.Create(message, blackBoard));
    }
}
