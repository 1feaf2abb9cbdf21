using App.Common.HardCodeVoices;

namespace App.Avatar.Controllers;

/// <summary>Dresses the player's own avatar from what she owns, and saves the look with its thumbnails.</summary>
public sealed partial class MyAvatarClothesSceneController : ClothesSceneController
{
    protected override string AllCategoryCode => AvatarCategoryConfig.AllMyAvatar;

    protected override HardCodeVoiceKind FinishVoice => HardCodeVoiceKind.Avatar_MyAvatar_OutfitChanged;

    protected override AvatarController? Dressed => _myAvatar;

    protected override IEnumerator OnStartRoutine()
    {
        SceneType = AvatarConfig.MyAvatarType;
        return StartDressUp("AVATAR_SCENE_TITLE");
    }

    /// <summary>She stands in the upper half, over the panels.</summary>
    protected override void OnAvatarsBuilt() => Stand(_myAvatar);
}
