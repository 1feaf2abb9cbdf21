namespace Halden.Server;

/// <summary>The notice shown to a banned player.</summary>
public sealed record Ban(string NoticeTitle, string NoticeMessage);

/// <summary>Who the player is, and how far the tutorial has come.</summary>
public sealed class Profile
{
    public const int TutorialStart = 1;
    public const int TutorialEnd = 9999;

    public long CreatedAt { get; set; }

    public string FriendSearchCode { get; set; } = "";

    public string Nickname { get; set; } = "";

    public string Birthday { get; set; } = "";

    public string Introduction { get; set; } = "";

    public int TutorialId { get; set; } = TutorialStart;

    /// <summary>The card shown on the home screen.</summary>
    public string CardCd { get; set; } = "";

    /// <summary>The music played on the home screen; empty for the usual one.</summary>
    public string MusicCd { get; set; } = "";

    public string LoginstampCd { get; set; } = "";

    /// <summary>Whether the character gallery is open to the player, which the home screen then points out.</summary>
    public bool HasUnlockedDictionary { get; set; }

    /// <summary>Whether a client has started the game on this account before.</summary>
    public bool HasStarted { get; set; }

    public Ban? Ban { get; set; }

    public bool InTutorial => TutorialId != TutorialEnd;
}
