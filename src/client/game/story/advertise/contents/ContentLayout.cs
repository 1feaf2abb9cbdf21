namespace App.StoryAdvertiseScene;

/// <summary>How a page's buttons are dealt into rows, by their number.</summary>
public static class ContentLayout
{
    public const int MaxSlots = 9;

    static readonly int[][] RowSizes = [[], [1], [2], [1, 2], [2, 2], [2, 3], [3, 3], [2, 3, 2], [3, 2, 3], [3, 3, 3]];

    /// <summary>A page shows no more than <see cref="MaxSlots"/> buttons.</summary>
    public static int[] GetButtonLayout(int contentNum) => RowSizes[Math.Clamp(contentNum, 0, MaxSlots)];

    public static Alignment[] GetAnchorList(int contentNum) => Math.Clamp(contentNum, 0, MaxSlots) switch
    {
        4 => [Alignment.Left, Alignment.Right],
        9 => [Alignment.Right, Alignment.Left, Alignment.Right],
        _ => [.. GetButtonLayout(contentNum).Select(_ => Alignment.Center)],
    };
}
