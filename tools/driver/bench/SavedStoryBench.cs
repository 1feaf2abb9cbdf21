/*
 * Gives the server three hundred made-up story rows, opens the list that shows them, and times two
 * ways of moving through it: dragging, then tapping to the next page. Both sets of frames go into
 * one list, so the two figures describe the mixture. The rows have to be added before the list is
 * opened.
 */
using System.Text.Json;

namespace Halden.Driver;

/// <summary>Frames of the saved stories when the player has three hundred of them: scrolled, and paged through. None is read.</summary>
static class SavedStoryBench
{
    const int Stories = 300;

    public static IEnumerable<Figure> Run(MeasuredGame game)
    {
        // The codes carry the number, so no two of these rows clash, while chara_cd goes round
        // from 1 to 9: number 8 gives 9, number 9 gives 1 and number 300 gives 4.
        var rows = Enumerable.Range(1, Stories).Select(number => new Dictionary<string, object>
        {
            ["special_story_cd"] = $"bench_saved_{number}",
            ["ticket_cd"] = $"bench_saved_{number}",
            ["chapter_cd"] = "bench_saved",
            ["chara_cd"] = $"{number % 9 + 1}",
            ["type"] = "spe",
            ["title"] = $"思い出の一頁 その{number}",
            ["get_situation"] = "スペシャルストーリー",
            ["route"] = "",
            ["present_cd"] = "",
            ["order_no"] = number,
            ["started_at"] = 0,
            ["ended_at"] = 0,
            ["voice"] = new Dictionary<string, object> { ["sheet"] = "VOICE_STORY", ["voice_cd"] = "", ["visible"] = 0, ["voice_text"] = "" },
            ["picture"] = new Dictionary<string, object> { ["scenery"] = "harbour_day", ["expression"] = "sm" },
        });
        game.Server.Controls.AddRows("story_special", JsonSerializer.Serialize(rows));

        string[] downAndUp = ["drag 375 1000 by 0 -500", "wait 0.5", "drag 375 500 by 0 500", "wait 0.5"];
        string[] nextPage = ["tap #NextPage", "wait 0.5"];
        // Waiting for the title of row 300 makes sure that the added rows have reached the screen
        // before timing starts.
        game.Play(
            "await tappable #MenuButton", "tap #MenuButton", "tap #CollectionButton",
            "await scene CollectionTopScene", "tap \"保存したストーリー\"", "await scene CollectionSavedStoryScene", "tap #Other",
            "await text \"思い出の一頁 その300\"", "wait 3");
        game.SlowFrames?.Place = () => "saved stories, scrolled";
        var frames = game.TimeFrames(() => game.Play(Enumerable.Repeat(downAndUp, 5).SelectMany(steps => steps)));
        game.SlowFrames?.Place = () => "saved stories, paged";
        frames.AddRange(game.TimeFrames(() => game.Play(Enumerable.Repeat(nextPage, 10).SelectMany(steps => steps))));
        game.SlowFrames?.Place = () => Scenes.Active.Name;
        game.Play("tap #MyPageButton", "await tappable #StoryButton");
        return
        [
            new($"frame on a saved-story list of {Stories}: median", frames.Median(), "ms", 2),
            new($"frame on a saved-story list of {Stories}: 99th percentile", frames.Percentile(99), "ms", 6),
        ];
    }
}
