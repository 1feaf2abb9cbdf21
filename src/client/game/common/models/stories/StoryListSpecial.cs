/*
 * Wraps the story_list rows of one reply, built once at construction, and finds a story among them
 * by its code.
 */
namespace App.Common.Models;

/// <summary>The special stories that are open to the player.</summary>
public sealed class StoryListSpecial(JsonDict data)
{
    public IReadOnlyList<Story> Stories { get; } = data.GetRows("story_list", row => new Story(row));

    /// <summary>
    /// Scans in reply order and gives the first match, or null when the code is not listed.
    /// </summary>
    public Story? GetBySpecialStoryCd(string specialStoryCd) => Stories.FirstOrDefault(it => it.SpecialStoryCd == specialStoryCd);

    public sealed class Story(JsonDict data)
    {
        public string SpecialStoryCd { get; } = data.GetAsString("special_story_cd");
        public string StoryType { get; } = data.GetAsString("story_type");
        public bool ReadFlg { get; } = data.GetAsBool("read_flg");
        public long OpenedAt { get; } = data.GetAsLong("opened_at");
    }
}
