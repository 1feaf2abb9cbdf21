/*
 * Keeps the list of guide keys a player has seen: one action reads it, one adds to it, and
 * skipping the tutorial adds every guide's key through the same Save.
 */
namespace Halden.Server;

[MasterRow("guide", "api_key")]
sealed record GuideRow(string ApiKey);

/// <summary>The first-use keys of the guides that the player has seen, oldest first.</summary>
public sealed class SeenGuides
{
    public List<string> Keys { get; set; } = [];
}

static class FirstUseActions
{
    [UserAction("tutorial/getfirstuse")]
    static object Get(Player player) => new { key_name_list = player.Get<SeenGuides>().Keys };

    [UserAction("tutorial/savefirstuse")]
    static void Save(Player player, string[] keyName)
    {
        var seen = player.Get<SeenGuides>();
        // Union drops repeats and keeps the old order: [a, b] with [b, c] gives [a, b, c].
        seen.Keys = [.. seen.Keys.Union(keyName)];
    }

    [On(Moment.TutorialSkipped)]
    static void SeeAll(Player player) => Save(player, [.. player.Master.All<GuideRow>().Select(guide => guide.ApiKey)]);
}
