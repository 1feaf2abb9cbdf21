/*
 * Fades to NoticeScene by name, through AppSceneManager.
 */
namespace App.Common;

public static class NoticeScene
{
    public static void ChangeScene(Action? cb) => AppSceneManager.FadeTo("NoticeScene");
}
