/*
 * Carries the master rows and texts that the bonus list's cells are filled from. Each lookup scans
 * its list in order, so the first row with the code wins and an unknown code gives null, which the
 * caller must handle.
 */
namespace App.Event.ScenarioEvent;

/// <summary>What the bonus list shows its rewards from: the masters that name them, and the player's standing.</summary>
public sealed class BonusListModel
{
    public required MasterData master { get; init; }
    public required UserData user { get; init; }
    public required string eventtitle { get; init; }

    public sealed record MasterData(
        IReadOnlyList<JsonDict> Avatars, IReadOnlyList<JsonDict> Letters, IReadOnlyList<JsonDict> Cards, IReadOnlyList<JsonDict> Storys)
    {
        public JsonDict? Avatar(string code) => Avatars.FirstOrDefault(row => row.GetAsString("avatar_item_cd") == code);

        public JsonDict? Card(string code) => Cards.FirstOrDefault(row => row.GetAsString("card_cd") == code);

        public JsonDict? Letter(string code) => Letters.FirstOrDefault(row => row.GetAsString("cd") == code);

        /// <summary>
        /// The row's ticket_cd, not this code, is what a cell passes on to play the story.
        /// </summary>
        public JsonDict? Story(string code) => Storys.FirstOrDefault(row => row.GetAsString("special_story_cd") == code);
    }

    public sealed record UserData(JsonDict UserStatus);
}
