/*
 * Greets the listed friends, pays the player for each and leaves a note with those who have an
 * account. The gold before and after covers the whole list: from 100 gold, three greetings give
 * 100 and 160.
 */
namespace Halden.Server;

/// <summary>Greeting friends, once each a day, for gold.</summary>
static class GreetActions
{
    public const long GoldPerGreeting = 20;
    const string Greeting = "あいさつに来ました！";

    [UserAction("friend/greet")]
    static object Greet(Player player, FriendEntry[] friendList, int greetingType = 0)
    {
        var social = player.Social();
        var wallet = player.Get<Wallet>();
        var me = player.Get<Profile>().FriendSearchCode;
        var today = GameTime.DayStart(player.Now);
        var before = wallet.Gold;
        foreach (var entry in friendList)
        {
            // Tested before the tie, as the player's own code would otherwise be reported as
            // NotFriends.
            Refusal.Unless(entry.FriendSearchCode != me, FriendError.NotYourself);
            Refusal.Unless(social.StatusOf(entry.FriendSearchCode) == Tie.Friend, FriendError.NotFriends);
            Refusal.Unless(social.Greeted.GetValueOrDefault(entry.FriendSearchCode) != today, FriendError.GreetedToday);
            var other = Neighbours.Reach(player, entry.FriendSearchCode);
            // Holds the start of the day, so yesterday's value no longer matches and the friend
            // can be greeted again. Set inside the loop, it also refuses a code listed twice.
            social.Greeted[entry.FriendSearchCode] = today;
            other.Account?.Get<Social>().Add(me, other.FriendSearchCode, Greeting, player.Now, isGreeting: true);
            wallet.Gold += GoldPerGreeting;
        }
        return new { before_gold = before, after_gold = wallet.Gold };
    }
}
