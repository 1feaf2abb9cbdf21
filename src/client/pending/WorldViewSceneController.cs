/*
 * Fades to WorldViewScene by name; App.WorldViewScene has a class of the same name.
 */
namespace App.Common;

public static class WorldViewSceneController
{
    public static void ChangeScene(Action? cb) => AppSceneManager.FadeTo("WorldViewScene");
}
