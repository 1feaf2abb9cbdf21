using App.Avatar;
using App.Avatar.Controllers;
using App.Avatar.Models;
using static App.Common.ApiRequest;
using UserStatus = App.Avatar.Models.UserStatus;

namespace App.FriendProfile;

/// <summary>
/// The other player's avatar behind her page, composed as her own game composes it: her pieces over the defaults they leave
/// bare, before her room's backdrop. She stands high enough for her face to show above the page.
/// </summary>
public class FriendProfileAvatarControl : AvatarSceneBaseController
{
    // Where she stands on the room panel, and how tall: her face clears the top of the page.
    const float StandY = 85, StandScale = 1f;

    public FriendProfileAvatarControl() => SceneType = AvatarConfig.MyAvatarType;

    public static FriendProfileAvatarControl Build() =>
        Kit.View<FriendProfileAvatarControl>(control => control.RoomStage().Named("Avatar"));

    /// <summary>Her status as the avatar screens read it, from the profile's answer.</summary>
    public virtual UserStatus CreateUserStatus(ApiBatch userApiRes) => new(userApiRes.GetObject(User.FriendStatus));

    /// <summary>
    /// Fills the data from the avatar master, her "avatar/list" and her "friend/status": a piece the master lacks is left
    /// out, and her partner avatar's character is the one her list names.
    /// </summary>
    public IEnumerator InitializeAvatar(Dictionary<string, AvatarItem> avatarMst, JsonDict userAvatarList, JsonDict userStatus)
    {
        yield return InitializeAvatar(avatarMst, userAvatarList, new UserStatus(userStatus));
    }

    /// <summary>The same from the whole answers: the master's "avatar/mst", and her list and status.</summary>
    public IEnumerator InitializeAvatar(ApiBatch mstApiRes, ApiBatch userApiRes)
    {
        var master = mstApiRes.GetData(Master.Avatar).Select(row => new AvatarItem(row)).DistinctBy(item => item.AvatarItemCd)
            .ToDictionary(item => item.AvatarItemCd);
        yield return InitializeAvatar(master, userApiRes.GetObject(User.AvatarList), CreateUserStatus(userApiRes));
    }

    public IEnumerator loadAvatar()
    {
        yield return LoadAvatar();
    }

    protected override void OnAvatarsBuilt()
    {
        if (_myAvatar == null) return;
        // Another player's page greets the visitor: she waves.
        _myAvatar.ShowPose(AvatarPoses.Wave);
        (_myAvatar.Node.LocalPosition, _myAvatar.Node.LocalScale) =
            (new Vector3(0, StandY, _myAvatar.Node.LocalPosition.Z), new Vector2(StandScale / AvatarFigures.RoomScale));
    }

    IEnumerator InitializeAvatar(Dictionary<string, AvatarItem> avatarMst, JsonDict userAvatarList, UserStatus status)
    {
        Init(null);
        yield return _avatarResourceLoadService.LoadResource();
        _avatarDataManager.SetAvatarMst(avatarMst);
        _avatarDataManager.SetAvatarList(userAvatarList, separateCopies: false);
        _avatarDataManager.UserStatus = status;
        _avatarDataManager.UserStatus.AvatarCharaCd = userAvatarList.GetAsString("selected_chara");
        yield return null;
    }
}
