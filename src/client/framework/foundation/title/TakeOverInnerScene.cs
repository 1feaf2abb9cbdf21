namespace Halden;

/// <summary>Shows the player's friend search code on a take-over screen.</summary>
public sealed class TakeOverInnerScene : Component
{
    const string UnknownCode = "123456789";

    public Label? FriendSearchCodeText { get; set; }

    protected override void OnStart()
    {
        Log.Info("TakeOverInnerScene Start");
        FriendSearchCodeText?.Text = UserConfig.GetFrinendSearchCode(UnknownCode);
    }
}
