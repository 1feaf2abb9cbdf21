/*
 * Stores a new nickname, once PlayerText.Check has let it through with MaxLength.
 */
namespace Halden.Server;

static class NameActions
{
    const int MaxLength = 6;

    [UserAction("user/savename")]
    static void Save(Player player, string name)
    {
        PlayerText.Check(name, MaxLength);
        player.Get<Profile>().Nickname = name;
    }
}
