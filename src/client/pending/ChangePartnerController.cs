/*
 * Fades to ChangePartnerScene by name; the callback overload delegates with index -1.
 */
namespace App.Common;

public static class ChangePartnerController
{
    public static void ChangeScene(Action? cb) => ChangeScene(-1);
    public static void ChangeScene(int index) => AppSceneManager.FadeTo("ChangePartnerScene");
}
