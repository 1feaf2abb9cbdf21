/*
 * Groups the mini-game rows of the story master into chapters and pairs each talk with the
 * player's record of it. CreateMinitalkDataList fills the chapters row by row, sorts each one's
 * talks by time of day, then sorts the chapters. Code, title, type and order are read from the
 * first talk, so they throw while the list is empty; the factory adds a talk as soon as it makes a
 * chapter.
 */
namespace App.Collection;

/// <summary>One chapter of mini talks, in the order of the times of day, and which of them the player has read.</summary>
public sealed class MinitalkData(CharaMst.Chara? chara)
{
    public sealed record Minitalk(StorySpecial.Story MstStory, StoryListSpecial.Story? UsrStory);

    public CharaMst.Chara? CharaMstChara { get; } = chara;
    public List<Minitalk> MinitalkList { get; private set; } = [];
    public string ChapterCd => MinitalkList[0].MstStory.ChapterCd;
    public string Title => MinitalkList[0].MstStory.Title;
    public string Type => MinitalkList[0].MstStory.Type;
    public long OrderNo => MinitalkList[0].MstStory.OrderNo;

    /// <summary>
    /// The flags follow MinitalkList by index; a talk without a user record counts as unread.
    /// </summary>
    public bool[] GetReadFlags() => [.. MinitalkList.Select(talk => talk.UsrStory?.ReadFlg ?? false)];

    public static List<MinitalkData> CreateMinitalkDataList(StorySpecial storySpecial, StoryListSpecial storyListSpecial, CharaMst charaMst)
    {
        var chapters = new Dictionary<string, MinitalkData>();
        foreach (var row in storySpecial.Stories.Where(row => row.IsForMinigame))
        {
            if (!chapters.TryGetValue(row.ChapterCd, out var chapter))
                chapters[row.ChapterCd] = chapter = new MinitalkData(charaMst.GetByCharaCd(row.CharaCd));
            chapter.MinitalkList.Add(new(row, storyListSpecial.GetBySpecialStoryCd(row.SpecialStoryCd)));
        }
        foreach (var chapter in chapters.Values)
            chapter.MinitalkList = [.. chapter.MinitalkList.OrderBy(talk => TimeTypeUtil.OrderNo(TimeTypeUtil.GetTimeType(talk.MstStory.TimeType)))];
        // A chapter whose character is not found gets long.MaxValue, which sorts it to the end;
        // OrderNo settles ties within a character.
        return
        [
            .. chapters.Values
                .OrderBy(chapter => charaMst.GetByCharaCd(chapter.CharaMstChara?.CharaCd ?? "")?.SortOrder ?? long.MaxValue)
                .ThenBy(chapter => chapter.OrderNo),
        ];
    }
}
