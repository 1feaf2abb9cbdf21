using Halden.CommonUI.Character;
using BasePos = Halden.CommonUI.Character.CharacterAssetBundleLoader.BasePos;

namespace App.Event.ScenarioEvent;

/// <summary>The partner's standing picture on one page of the route choice, placed inside its own frame.</summary>
public sealed class RouteCharacterViewController : Component
{
    public Node _imageRect = null!;

    public IEnumerator Show(
        CharacterAssetBundleLoader loader, string chara_image_cd, string face_cd, string chara_cd, float modifyX, float modifyY, BasePos basePos)
    {
        yield return loader.Prepare();
        loader.CharaCode = chara_cd;
        loader.ImageRect = _imageRect;
        yield return loader.ShowCharacter(chara_image_cd, face_cd, modifyX, modifyY, basePos);
    }
}
