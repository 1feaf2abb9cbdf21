using App.Avatar.Controllers;

namespace App.MyProfile;

/// <summary>
/// The player's room behind her own profile: its backdrop and furniture, her avatar and her partner's. While the page is
/// shown the room is seen close up, her head and shoulders above the page; without the page the whole room shows.
/// </summary>
public sealed class MyProfileAvatarControl : AvatarSceneBaseController
{
    // How near the room is seen behind the page, and where the top of her head then comes, down from the top of the screen.
    const float PageZoom = 1.8f, HeadTopFromTop = 140;

    // The top of her hair lies this far above the middle of her figure, as a share of its height.
    const float HeadTopShare = 0.46f;

    public static MyProfileAvatarControl Build() => Kit.View<MyProfileAvatarControl>(control => control.RoomStage().Named("Room"));

    /// <summary>Reads her pieces, her status and the master, as the player room does.</summary>
    public IEnumerator InitializeAvatar()
    {
        Init(null);
        yield return Wait.Until(() => ComponentsInitialized);
        yield return _avatarResourceLoadService.LoadResource();
        yield return _avatarApiLoadService.OnLoadAvatarApi(SetAvatarData, false);
        yield return null;
    }

    /// <summary>No avatar type is set, so the whole room is built.</summary>
    public IEnumerator loadAvatar()
    {
        yield return LoadAvatar();
    }

    /// <summary>On her own page she greets whoever looks, with a wave.</summary>
    protected override void OnAvatarsBuilt() => _myAvatar?.ShowPose(App.Avatar.AvatarPoses.Wave);

    /// <summary>
    /// Close up on her while the page is shown, the whole room while it is not. The room is never moved so far that its
    /// edge shows.
    /// </summary>
    public void FrameRoom(bool pageShown)
    {
        var stage = _itemsParent.Parent!;
        if (!pageShown || _myAvatar == null)
        {
            (stage.LocalPosition, stage.LocalScale) = (Vector3.Zero, Vector2.One);
            return;
        }
        var (her, height, half) = (_myAvatar.Node.LocalPosition, _myAvatar.Node.Size.Y, stage.Size / 2);
        var headTop = half.Y - HeadTopFromTop;
        var x = Math.Clamp(-PageZoom * her.X, -half.X * (PageZoom - 1), half.X * (PageZoom - 1));
        var y = Math.Clamp(headTop - (PageZoom * (her.Y + (HeadTopShare * height))), -half.Y * (PageZoom - 1), half.Y * (PageZoom - 1));
        (stage.LocalPosition, stage.LocalScale) = (new Vector3(x, y, stage.LocalPosition.Z), new Vector2(PageZoom));
    }
}
