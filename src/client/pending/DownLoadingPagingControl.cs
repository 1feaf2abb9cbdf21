/*
 * Fades to DownLoadingScene by name, through AppSceneManager.
 */
namespace App.Common;

public static class DownLoadingPagingControl
{
    public static void ChangeScene(Action? cb) => AppSceneManager.FadeTo("DownLoadingScene");
}
