using App.Avatar.Models;
using static App.Avatar.AvatarConfig;

namespace App.Avatar.Controllers;

public abstract partial class AvatarSceneBaseController
{
    // The thumbnail frames her from the head to the waist, so that the round frames of the lists show her face and
    // shoulders. The town's thumbnails (content/art/town/avatar.svg) are drawn in the same frame.
    const float CaptureScale = 1f, CaptureY = -265f;

    /// <summary>What the thumbnail is drawn from: the backdrop and the panel her copy stands on.</summary>
    protected Node _captureFrame = null!;

    /// <summary>
    /// Makes the edited look the saved one: for the player's avatar and the room, a full and a half picture of her over the
    /// room's backdrop go with it; the partner's alone sends none, and the server keeps the pictures it has.
    /// </summary>
    public IEnumerator OnSaveAvatar()
    {
        var (full, half) = ("", "");
        if (SceneType is MyAvatarType or RoomAvatarType && _myAvatar != null)
        {
            if (_avatarDataManager.GetEquipBgAvatar() is { } backdrop)
                yield return _captureBg.LoadBgAvatarImg(backdrop.AvatarItemCd);
            var copy = _prefabsInstantiateService.InstantiateAvatarPrefabs(_myAvatar, _capturePanel);
            (copy.Node.LocalPosition, copy.Node.Rotation, copy.Node.LocalScale) = (new Vector3(0, 0, CaptureMyAvatarZ), 0, new(CaptureScale / AvatarFigures.RoomScale));
            copy.Node.Get<AvatarAnimeContoroller>()?.StopAnimation();
            copy.OpenEyes();
            // The pictures that others see of her, in rankings and friend lists, greet them with a wave.
            copy.ShowPose(AvatarPoses.Wave);
            yield return _capture.CreateImage(text => full = text);
            yield return _capture.CreateHalfImage(text => half = text);
            copy.Node.DestroyNow();
        }
        yield return _avatarApiLoadService.OnSaveApi(
            _avatarDataManager.UserStatus.AvatarCharaCd, full, half, EquipPayload(_avatarDataManager.GetEquipAvatarList()), SceneType ?? "");
    }

    /// <summary>Each worn or placed piece of every kind, its placement cut to whole units toward zero.</summary>
    public static List<object?> EquipPayload(IEnumerable<UserAvatarItem> equipped) =>
    [
        .. equipped.Select(item => (object?)new JsonDict
        {
            ["user_item_id"] = item.UserItemId,
            ["coordinate"] = new JsonDict
            {
                ["x"] = (int)item.X, ["y"] = (int)item.Y, ["z"] = (int)item.Z, ["angle"] = (int)item.Angle,
                ["reverse_flg"] = item.ReverseFlg ? 1 : 0,
            },
        }),
    ];
}
