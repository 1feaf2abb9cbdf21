/*
 * Loads PrologueStoryScene by name with LoadScene rather than FadeTo.
 */
namespace App.Common;

public static class PrologueStorySceneController
{
    public static void ChangeScene(int tutorialId) => AppSceneManager.Instance.LoadScene("PrologueStoryScene");
}
