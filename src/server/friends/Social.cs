namespace Halden.Server;

/// <summary>How the player stands with one other player. Between two accounts, each keeps the mirror of the other's.</summary>
public sealed class Tie
{
    public const int Stranger = 0;
    public const int Friend = 1;

    /// <summary>She has applied to the player, who has not answered yet.</summary>
    public const int WaitToApprove = 2;

    /// <summary>The player has applied to her.</summary>
    public const int Requesting = 3;

    /// <summary>The player refused her application.</summary>
    public const int Deny = 4;

    /// <summary>She refused the player's application.</summary>
    public const int Denied = 5;

    public int Status { get; set; }

    /// <summary>When the status last changed: for friends, when they became friends.</summary>
    public long Since { get; set; }

    /// <summary>When the pending application was made, and what it said.</summary>
    public long RequestedAt { get; set; }

    public string Message { get; set; } = "";

    /// <summary>Not seen in a list yet.</summary>
    public bool IsNew { get; set; }
}

/// <summary>One message, as the record of its sender or of its receiver keeps it.</summary>
public sealed class Note
{
    public long Id { get; set; }

    public string From { get; set; } = "";

    public string To { get; set; } = "";

    public string Text { get; set; } = "";

    public long SentAt { get; set; }

    public bool IsGreeting { get; set; }

    public bool IsRead { get; set; }

    /// <summary>A town player has answered it.</summary>
    public bool IsAnswered { get; set; }
}

/// <summary>The player's friends and the way to them: ties, blocks, greetings and messages.</summary>
public sealed class Social
{
    public const int MaxFriends = 50;
    public const int MaxRequests = 50;
    public const int MaxBlocked = 100;
    public const int MaxNotes = 100;

    public Dictionary<string, Tie> Ties { get; set; } = [];

    /// <summary>Whom the player has blocked, and since when.</summary>
    public Dictionary<string, long> Blocked { get; set; } = [];

    /// <summary>The friends the player has parted with, and when: she is not offered them again as strangers.</summary>
    public Dictionary<string, long> Parted { get; set; } = [];

    /// <summary>The day on which the player last greeted each friend.</summary>
    public Dictionary<string, long> Greeted { get; set; } = [];

    /// <summary>The day on which a message to each friend last earned gold.</summary>
    public Dictionary<string, long> MessageRewarded { get; set; } = [];

    public List<Note> Notes { get; set; } = [];

    public long NextNoteId { get; set; } = 1;

    /// <summary>The start of the day up to which the town has done what it does for the player.</summary>
    public long TownDay { get; set; }

    /// <summary>The player's last visit, which other players see as her last login.</summary>
    public long LastSeen { get; set; }

    /// <summary>Friends made since the player last looked at her friend list.</summary>
    public int NewFriends { get; set; }

    public int Count(int status) => Ties.Values.Count(tie => tie.Status == status);

    public int StatusOf(string code) => Ties.GetValueOrDefault(code)?.Status ?? Tie.Stranger;

    public Tie Set(string code, int status, long now)
    {
        var tie = Ties.GetValueOrDefault(code) ?? (Ties[code] = new Tie());
        (tie.Status, tie.Since) = (status, now);
        return tie;
    }

    public Note Add(string from, string to, string text, long at, bool isGreeting = false, bool isRead = false)
    {
        var note = new Note { Id = NextNoteId++, From = from, To = to, Text = text, SentAt = at, IsGreeting = isGreeting, IsRead = isRead };
        Notes.Add(note);
        if (Notes.Count > MaxNotes) Notes.RemoveRange(0, Notes.Count - MaxNotes);
        return note;
    }
}
