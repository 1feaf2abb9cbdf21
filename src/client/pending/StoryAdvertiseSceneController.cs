/*
 * Fades to StoryAdvertiseScene by name, through AppSceneManager.
 */
namespace App.Common;

public static class StoryAdvertiseSceneController
{
    public static void ChangeScene(string? advertiseCd = null) => AppSceneManager.FadeTo("StoryAdvertiseScene");
}
