/*
 * Loads a character's picture and shows it at the set position. Setup starts the work in a routine
 * and returns at once, so callers wait on IsReady.
 */
using Halden.CommonUI.Character;

namespace App.MissionScene;

/// <summary>The partner standing over a mission, in the expression his picture table gives him.</summary>
public sealed class PanelMissionCharaImageView : Component
{
    public CharacterAssetBundleLoader.BasePos BasePos { get; init; } = CharacterAssetBundleLoader.BasePos.MiddleCenter;
    public float ModifyX { get; init; }
    public float ModifyY { get; init; }

    public bool IsReady { get; private set; }

    public void Setup(string charaCode)
    {
        // Lowered before the routine starts, so a caller waiting after a repeated Setup does not
        // see the previous picture's true.
        IsReady = false;
        StartRoutine(Show(charaCode));
    }

    IEnumerator Show(string charaCode)
    {
        var loader = Node.GetOrAdd<CharacterAssetBundleLoader>();
        yield return loader.Prepare();
        var info = CharaImageName.GetInfo(charaCode);
        yield return loader.ShowCharacter(info.ImageName, info.Expression, ModifyX, ModifyY, BasePos);
        IsReady = true;
    }
}
