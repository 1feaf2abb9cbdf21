/*
 * Fades to EventTopScene by name, through AppSceneManager.
 */
namespace App.Common;

public static class EventTopSceneController
{
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo("EventTopScene");
}
