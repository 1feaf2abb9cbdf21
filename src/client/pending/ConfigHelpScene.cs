/*
 * Fades to ConfigHelpScene by name, through AppSceneManager.
 */
namespace App.Common;

public static class ConfigHelpScene
{
    public static void ChangeScene() => AppSceneManager.FadeTo("ConfigHelpScene");
}
