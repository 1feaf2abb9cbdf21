namespace Halden.Server;

enum TutorialError
{
    TutorialIdError = 2004,
}

/// <summary>The two steps of the tutorial that the client reports. The others follow from what the player does.</summary>
static class TutorialProgress
{
    public const int PrologueSkipped = 1100;
    public const int PartnerChosen = 1101;

    /// <summary>Never goes back, and never ends the tutorial for a player without a partner. Saving twice does no harm.</summary>
    [UserAction("tutorial/save")]
    static object Save(Player player, int tutorialId)
    {
        var profile = player.Get<Profile>();
        var isEarned = tutorialId switch
        {
            PrologueSkipped => profile.TutorialId <= PrologueSkipped,
            Profile.TutorialEnd => player.Get<Romance>().Current != null,
            _ => false,
        };
        Refusal.Unless(isEarned, TutorialError.TutorialIdError);
        profile.TutorialId = tutorialId;
        return new { tutorial_id = tutorialId };
    }
}
