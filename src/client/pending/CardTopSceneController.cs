/*
 * Fades to CardTopScene by name, through AppSceneManager.
 */
namespace App.Common;

public static class CardTopSceneController
{
    public static void ChangeScene() => AppSceneManager.FadeTo("CardTopScene");
}
