/*
 * Builds the tables of a small, fully known story and starts a TestServer on them, so that tests
 * can work out love points, prices and rewards by hand. Start puts the tables together from row
 * helpers, which derive most columns from a short code, and Table turns the rows into JSON. Codes
 * link the tables: a chapter names its mission, letter and side story by the same codes under
 * which those rows are made.
 */
using System.Text.Json;

namespace Halden.Tests.Server;

/// <summary>
/// A small story for partner "1": chapters "1" and "2", then "3a" or "3b". Ticket "2-4" is the fourth of chapter "2"; each
/// has a choice at scene "choice", whose answers give 3 and 1, or 1 and 3.
/// </summary>
static class StoryFixture
{
    /// <param name="missionInChapter1">The mission after ticket "1-2", if any: "parameter" or "avatar".</param>
    public static TestServer Start(string missionInChapter1 = "") => new TestServer(
        Table("story_chapter",
            Chapter("1", mission: missionInChapter1, after: 2, side: missionInChapter1 == "avatar" ? "premium" : "pov"),
            Chapter("2", mission: "route", after: 5, letter: "letter"),
            Chapter("3a"),
            Chapter("3b")),
        Table("story_ticket", [.. Tickets("1", next: "2-1"), .. Tickets("2"), .. Tickets("3a"), .. Tickets("3b")]),
        Table("mission",
            Mission("route", new { a_parameter = 20, b_parameter = 20 }),
            Mission("letterannouncement", new { letter_cd = "letter", parameter = 30 }),
            Mission("parameter", new { parameter = 100, present_item_cd = "gold" }),
            Mission("avatar", new { normal_item_cd = "hat", premiere_item_cd = "tiara" })),
        Table("story_special", Special("pov", "his"), Special("premium", "prm"), Special("bonus", "nml")),
        Table("prologue", new { chapter_cd = "p", ticket_cd = "p1" }, new { chapter_cd = "p", ticket_cd = "p2" }),
        // Missions name outfits by item code; the closet keeps them by piece code.
        Table("avatar",
            new { avatar_item_cd = "av_hat", item_cd = "hat", avatar_type = "mav", item_category_cd = "mav_10" },
            new { avatar_item_cd = "av_tiara", item_cd = "tiara", avatar_type = "mav", item_category_cd = "mav_10" }),
        Table("present", new { present_cd = "gold", type = "item", item_cd = "gold", item_count = 10 }),
        Table("item", new { item_cd = "gold", item_target = "gold", item_effect = 1 }));

    /// <summary>
    /// The serializer writes the members of the anonymous objects under their own names, so these
    /// must be spelled exactly like the table's columns.
    /// </summary>
    static (string, string) Table(string name, params object[] rows) => (name, JsonSerializer.Serialize(rows));

    /// <summary>
    /// The type doubles as the mission's code, so tests complete the "route" mission by sending
    /// "route".
    /// </summary>
    static object Mission(string type, object conditions) => new { mission_cd = type, type, chara_cd = "1", conditions };

    /// <summary>
    /// One code serves as ticket and story code, which lets a chapter's sub entry and a purchase
    /// both use "pov".
    /// </summary>
    static object Special(string code, string type) =>
        new { ticket_cd = code, special_story_cd = code, type, present_cd = "gold" };

    /// <summary>
    /// The code is split into number and route: "3a" gives story_num 3 and route "a", "1" gives 1
    /// and an empty route. Only two-character codes get an ending. An empty mission, letter or side
    /// leaves that part invisible. A key story costs 2 keys or 2 x 150 = 300 gems.
    /// </summary>
    static object Chapter(string code, string mission = "", int after = 0, string letter = "", string side = "") => new
    {
        main_chapter_cd = code,
        chara_cd = "1",
        story_num = code[0] - '0',
        route_type = code[1..],
        preview = $"preview {code}",
        present_cd = "gold",
        need = new { ticket = new { count = 1, point = 100 }, key = new { count = 2, point = 150 } },
        mission = new { visible = mission != "", mission_cd = mission, after_ticket_no = after },
        letter = new { visible = letter != "", need_param = 30, letter_cd = letter },
        pov = new { visible = side == "pov", need_count = 0, open_ticket_num = 3 },
        sub = new { chapter_cd = side, ticket_cd = side },
        bonus_ticket_cd = side == "premium" ? "bonus" : "",
        ending = code.Length == 1 ? null : new { present_cd = "gold", both_present_cd = "gold", music_cd = "theme" },
    };

    /// <summary>
    /// Makes five tickets in a chain: "1-4" leads to "1-5", and the fifth leads to next. That is
    /// "2-1" after chapter "1" but empty after "2", where the route mission decides how the story
    /// goes on.
    /// </summary>
    static IEnumerable<object> Tickets(string chapter, string next = "") => Enumerable.Range(1, 5).Select(number => new
    {
        ticket_cd = $"{chapter}-{number}",
        story_chapter_cd = chapter,
        next_ticket_cd = number < 5 ? $"{chapter}-{number + 1}" : next,
        ticket_no = number,
        title = "",
        choice_scene_cd = "choice",
        answers = new[] { new { answer_no = 1, love_a = 3, love_b = 1 }, new { answer_no = 2, love_a = 1, love_b = 3 } },
    });
}
