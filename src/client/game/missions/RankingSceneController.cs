/*
 * Sends the player to the ranking scene by a fade, handing over the tab index.
 */
namespace App.Ranking;

/// <summary>The way to the rankings.</summary>
public static class RankingSceneController
{
    [Entry("RankingScene")]
    public static void ChangeScene(int tabIndex) => AppSceneManager.FadeTo("RankingScene", new SceneParam(tabIndex));

    public sealed record SceneParam(int tabIndex);
}
