/*
 * Fades to MyPageScene by name, through AppSceneManager.
 */
namespace App.Common;

public static class MyPageScene
{
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo("MyPageScene");
}
