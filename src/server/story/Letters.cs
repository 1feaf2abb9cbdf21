/*
 * Keeps the player's letters and answers the requests that list them or mark one read. Completion
 * checks Has through Reading.IsLetterDue before delivering, since Deliver itself accepts
 * duplicates.
 */
namespace Halden.Server;

public sealed record ReceivedLetter(long UserLetterId, string LetterCd, long ReceiptDate, bool ReadFlg = false);

/// <summary>The letters that partners have sent to the player, oldest first.</summary>
public sealed class Letters
{
    public List<ReceivedLetter> Received { get; set; } = [];

    public bool Has(string letterCd) => Received.Exists(letter => letter.LetterCd == letterCd);

    /// <summary>
    /// Ids start at 1 and stay unique only while letters are appended and none is removed.
    /// </summary>
    public void Deliver(string letterCd, long now) => Received.Add(new ReceivedLetter(Received.Count + 1, letterCd, now));
}

static class LetterActions
{
    [UserAction("letter/list")]
    static object List(Player player) => new { letter_list = player.Get<Letters>().Received };

    [UserAction("letter/read")]
    static void MarkRead(Player player, long userLetterId)
    {
        var letters = player.Get<Letters>().Received;
        var index = letters.FindIndex(letter => letter.UserLetterId == userLetterId);
        // FindIndex gives -1 for an unknown id, which must not reach the indexer below.
        Refusal.Unless(index >= 0, StoryError.UserLetterDataError);
        letters[index] = letters[index] with { ReadFlg = true };
    }
}
