using App.Avatar.Controllers;

namespace App.MyProfile;

/// <summary>The player's room behind her own profile: its backdrop and furniture, her avatar and her partner's.</summary>
public sealed class MyProfileAvatarControl : AvatarSceneBaseController
{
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
}
