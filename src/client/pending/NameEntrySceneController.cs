/*
 * Loads NameEntryScene by name with LoadScene rather than FadeTo.
 */
namespace App.Common;

public static class NameEntrySceneController
{
    public static void ChangeScene() => AppSceneManager.Instance.LoadScene("NameEntryScene");
}
