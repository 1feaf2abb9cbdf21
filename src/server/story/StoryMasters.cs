/*
 * Answers story, letter and mission content requests straight from the master tables, without
 * touching a player's progress. Chapters and letters pass through RowsOf, which can narrow them to
 * one character; effects and specials go out as whole tables.
 */
using System.Text.Json;

namespace Halden.Server;

/// <summary>The stories as the content tool compiled them from their scripts.</summary>
static class StoryMasters
{
    [MasterAction("story/list")]
    static object Chapters(MasterData master, string charaCd = "") => RowsOf(master, "story_chapter", charaCd);

    /// <summary>
    /// A code that matches no row ends in a refusal, not in a null answer.
    /// </summary>
    [MasterAction("story/ticket")]
    static object Ticket(MasterData master, string ticketCd) =>
        master.Row("story_script", "ticket_cd", ticketCd) ?? throw new Refusal(StoryError.StoryTicketMstDataError);

    [MasterAction("story/effect")]
    static object Effects(MasterData master) => master.Table("story_effect");

    [MasterAction("story/special")]
    static object Specials(MasterData master) => master.Table("story_special");

    [MasterAction("letter/mst")]
    static object Letters(MasterData master, string charaCd = "") => RowsOf(master, "letter", charaCd);

    /// <summary>
    /// Keyed by the type's text: "route" and "avatar" rows form two lists, and a type without
    /// missions has no key.
    /// </summary>
    [MasterAction("mission/mst")]
    static object Missions(MasterData master) => master.Table("mission").EnumerateArray()
        .GroupBy(mission => mission.GetProperty("type").ToString())
        .ToDictionary(kind => kind.Key, kind => kind.ToList());

    /// <summary>One character's rows; without a code, everyone's.</summary>
    static List<JsonElement> RowsOf(MasterData master, string table, string charaCd) =>
        [.. master.Table(table).EnumerateArray().Where(row => charaCd == "" || row.GetProperty("chara_cd").ValueEquals(charaCd))];
}
