/*
 * Fades to TakeOverScene by name, through AppSceneManager.
 */
namespace App.Common;

public static class TakeOverControl
{
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo("TakeOverScene");
}
