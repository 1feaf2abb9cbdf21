using App.Common.ResourceDataRequest.NotPackage;
using Halden.CommonUI.Character;
using BasePos = Halden.CommonUI.Character.CharacterAssetBundleLoader.BasePos;

namespace App.Event.ScenarioEvent;

/// <summary>One page of the route choice: the place of the route's story, and its partner standing in it.</summary>
public sealed partial class RouteImageController : Component
{
    RawImage _background = null!;
    Node _character = null!;
    CharacterAssetBundleLoader _loader = null!;
    RouteCharacterViewController _routeCharacterViewController = null!;
    readonly BasePos _basePos = BasePos.MiddleCenter;
    readonly float _modifyX = 0, _modifyY = 260;

    /// <summary>A route without a setting shows neither place nor partner.</summary>
    public IEnumerator ShowRouteImages(NotPackageTextureStoryBg? notPackage, EventMst.ScenarioEvent.SceneSetting? setting, string chara_cd)
    {
        if (setting is null)
            yield break;
        if (notPackage is not null)
            yield return notPackage.LoadTexture(texture => _background.Texture = texture, $"/{setting.background_image}.jpg", this);
        yield return _routeCharacterViewController.Show(_loader, setting.chara_image_cd, setting.face_cd, chara_cd, _modifyX, _modifyY, _basePos);
    }

    public void SetActiveCharacterView(bool active) => _character.SetActive(active);
}
