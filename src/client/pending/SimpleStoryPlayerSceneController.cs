/*
 * Fades to SimpleStoryPlayerScene by name, with a null argument.
 */
namespace App.Common;

public static class SimpleStoryPlayerSceneController
{
    public static void ChangeScene(string storyTicketCode, Action? doneCallback) => AppSceneManager.FadeTo("SimpleStoryPlayerScene", null, false);
}
