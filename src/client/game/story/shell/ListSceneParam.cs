using Halden.CommonUI.Character;

namespace App.StoryScene.StoryList.Models;

/// <summary>Where the chapter list puts the partner's standing picture.</summary>
public sealed record SceneParam(bool EnablePlayStory, float ModifyX, float ModifyY, CharacterAssetBundleLoader.BasePos BasePos);
