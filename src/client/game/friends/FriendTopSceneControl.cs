namespace App.Friend.FriendTop;

/// <summary>The way to the friends.</summary>
public static class FriendTopSceneControl
{
    [Entry("FriendTopScene")]
    public static void ChangeScene() => AppSceneManager.FadeTo("FriendTopScene");
}
