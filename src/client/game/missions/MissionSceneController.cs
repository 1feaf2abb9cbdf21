using App.MissionScene.Models;

namespace App.MissionScene;

/// <summary>The way to the avatar or parameter mission that holds the story up.</summary>
public static class MissionSceneController
{
    public static void ChangeScene(SceneParam? param) => AppSceneManager.FadeTo("MissionScene", param, isAddScene: false);
}
