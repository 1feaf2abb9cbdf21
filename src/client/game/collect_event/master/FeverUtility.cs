/*
 * Answers which fever of an event is running at a given time. The other methods build on
 * FindActiveAnyFever, so they agree on one fever, and the bool methods only test whether the
 * matching search found one.
 */
namespace App.Event.CollectEvent;

/// <summary>Which fever runs. Only the first one in the list counts, and a fever of both kinds is neither kind.</summary>
public static class FeverUtility
{
    public static CollectMst.Fever? FindActiveAnyFever(CollectMst.CollectEvent mst, long timestamp) =>
        mst.fever_list.FirstOrDefault(fever => fever.isActive(timestamp));

    /// <summary>
    /// The type is checked after the pick, not during the search. If a minigame fever stands first
    /// and a story fever second and both are running, the result is null.
    /// </summary>
    public static CollectMst.Fever? FindActiveStoryFever(CollectMst.CollectEvent mst, long timestamp) =>
        FindActiveAnyFever(mst, timestamp) is { type: CollectMst.FeverType.Story } fever ? fever : null;

    public static CollectMst.Fever? FindActiveMinigameFever(CollectMst.CollectEvent mst, long timestamp) =>
        FindActiveAnyFever(mst, timestamp) is { type: CollectMst.FeverType.Minigame } fever ? fever : null;

    public static bool InAnyFever(CollectMst.CollectEvent mst, long timestamp) => FindActiveAnyFever(mst, timestamp) is not null;

    public static bool InStoryFever(CollectMst.CollectEvent mst, long timestamp) =>
        FindActiveStoryFever(mst, timestamp) is not null;

    public static bool InMinigameFever(CollectMst.CollectEvent mst, long timestamp) =>
        FindActiveMinigameFever(mst, timestamp) is not null;
}
