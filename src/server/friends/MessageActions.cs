/*
 * Sends, lists and deletes messages, and counts the unread ones for a badge. A message to an
 * account is stored twice, once in each player's Social, and each copy has its own id and read
 * mark. Reading or deleting therefore touches only the player's own copy. Each record keeps its
 * latest 100 notes, so adding one can push out the oldest.
 */
namespace Halden.Server;

/// <summary>Messages between friends: the first one of a day to each friend earns a little gold.</summary>
static class MessageActions
{
    const long GoldPerMessage = 10;
    const int ReceivedKey = 0;

    [Badge("not_read_message_count")]
    static long Unread(Player player)
    {
        var me = player.Get<Profile>().FriendSearchCode;
        return player.Social().Notes.Count(note => note.To == me && !note.IsRead);
    }

    [UserAction("friendmessage/send")]
    static object Send(Player player, string friendSearchCode, string message)
    {
        var social = player.Social();
        var wallet = player.Get<Wallet>();
        var me = player.Get<Profile>().FriendSearchCode;
        FriendText.CheckMessage(message);
        var other = Neighbours.Reach(player, friendSearchCode);
        Refusal.Unless(social.StatusOf(friendSearchCode) == Tie.Friend, FriendError.NotFriends);
        // The sender's copy starts as read, so that only the receiver's copy counts as unread. A
        // resident without an account gets no copy.
        social.Add(me, friendSearchCode, message, player.Now, isRead: true);
        other.Account?.Get<Social>().Add(me, friendSearchCode, message, player.Now);

        var before = wallet.Gold;
        var today = GameTime.DayStart(player.Now);
        // Only the reward is limited, not the sending: from 100 gold the first message of the day
        // to a friend returns 100 and 110, the second 110 and 110. Another friend earns anew.
        if (social.MessageRewarded.GetValueOrDefault(friendSearchCode) != today)
        {
            social.MessageRewarded[friendSearchCode] = today;
            wallet.Gold += GoldPerMessage;
        }
        return new { before_gold = before, after_gold = wallet.Gold };
    }

    /// <summary>Key 0 lists what others wrote to the player, key 1 her own messages too; newest first. Listing reads them.</summary>
    [UserAction("friendmessage/list")]
    static object List(Player player, int messageKey = ReceivedKey)
    {
        var social = player.Social();
        var me = player.Get<Profile>().FriendSearchCode;
        // Any key other than 0 includes the player's own messages. Ids rise within a record, so
        // they settle the order of notes sent at the same moment.
        var notes = social.Notes.Where(note => messageKey != ReceivedKey || note.To == me)
            .OrderByDescending(note => note.SentAt).ThenByDescending(note => note.Id).ToList();
        var rows = notes.Select(note => Row(player, social, me, note)).ToList();
        // Marks just the notes listed, which lowers the unread badge and clears message_flg in the
        // friend rows.
        foreach (var note in notes) note.IsRead = true;
        return new { message_list = rows };
    }

    [UserAction("friendmessage/delete")]
    static void Delete(Player player, MessageEntry[] messageList)
    {
        var social = player.Social();
        var ids = messageList.Select(entry => entry.UserSocialId).ToHashSet();
        // Ids that match nothing are ignored as long as one note goes; the refusal comes when none
        // does, as with an empty list.
        Refusal.Unless(social.Notes.RemoveAll(note => ids.Contains(note.Id)) > 0, FriendError.NoSuchMessage);
    }

    /// <summary>
    /// Describes a note from the player's side, naming the other party whether she sent or received
    /// it. sender_type is 1 for the player's own, 0 for a friend's and 2 for one from someone who
    /// is not a friend now, such as a friend since parted with. If the other can't be found, her
    /// name and character are empty.
    /// </summary>
    static Dictionary<string, object> Row(Player player, Social social, string me, Note note)
    {
        var mine = note.From == me;
        var otherCode = mine ? note.To : note.From;
        var other = Town.Find(player, otherCode);
        return new Dictionary<string, object>
        {
            ["user_social_id"] = note.Id,
            ["nickname"] = other?.Nickname ?? "",
            ["friend_search_code"] = otherCode,
            ["message_text"] = note.Text,
            ["send_date"] = note.SentAt,
            ["sender_type"] = mine ? 1 : social.StatusOf(otherCode) == Tie.Friend ? 0 : 2,
            ["chara_cd"] = other?.CharaCd ?? "",
            ["greeting_flg"] = note.IsGreeting ? 1 : 0,
        };
    }
}

/// <summary>
/// Carries the user_social_id that List sent, which is a note's id within the player's own record.
/// </summary>
sealed record MessageEntry(long UserSocialId);
