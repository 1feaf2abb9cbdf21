using App.FriendProfile;
using App.MyProfile;

namespace App.Ranking;

/// <summary>Where a ranking's row leads: the player's own row to her own profile, any other to that player's.</summary>
public static class RankingProfiles
{
    public static void Open(string friendSearchCode, Action back)
    {
        if (friendSearchCode == UserConfig.GetFrinendSearchCode(""))
            MyProfileControl.ChangeSceneFromRanking(back);
        else
            FriendProfileSceneController.ChangeSceneFromRanking(friendSearchCode, back);
    }
}
