namespace App.Collection;

/// <summary>The chapters of mini talks of one kind, as pages of twenty.</summary>
public sealed class MinitalkPageScrollViewController : CollectionPageView<MinitalkData>
{
    public const int CELL_MAX = 20;
    public const string CharaTypePet = "pet";

    CharaMst _charaMst = null!;

    /// <summary>The faces of the characters whose talks are listed, by character code.</summary>
    public Dictionary<string, Texture> Faces { get; } = [];

    protected override int CellMax => CELL_MAX;

    protected override bool WaitsForPictures => false;

    public static MinitalkPageScrollViewController Build()
    {
        var view = new MinitalkPageScrollViewController();
        Layout(view, "NO_ACQUIRED_MINITALK", countLabelKey: null);
        return view;
    }

    public void Init(List<MinitalkData> chapters, CharaMst charaMst)
    {
        Init(chapters);
        _charaMst = charaMst;
    }

    /// <summary>Special talks are shown only for characters whose story has begun.</summary>
    public IEnumerator Show(string type, string? charaCd, long serverTime)
    {
        var chara = charaCd == null ? null : _charaMst.GetByCharaCd(charaCd);
        var emptyKey = type != StorySpecial.Types.MNGSPE || chara == null ? "NO_ACQUIRED_MINITALK"
            : chara.Type == CharaTypePet ? "NO_SUPPORTED_MINITALK"
            : chara.IsStoryStarted(serverTime) ? "NO_ACQUIRED_MINITALK"
            : "NO_RELEASED_MINITALK";
        return Show(
            chapter => chapter.Type == type
                && (charaCd == null || chapter.CharaMstChara?.CharaCd == charaCd)
                && (type != StorySpecial.Types.MNGSPE || chapter.CharaMstChara?.IsStoryStarted(serverTime) == true),
            _ => true,
            emptyKey);
    }

    /// <summary>The page ends with where the locked talks are met, so that a short page says what comes next.</summary>
    protected override Node BuildPage(IReadOnlyList<MinitalkData> items, Action loaded) => Kit.Scroll(
            Kit.Column([.. items.Select(chapter => MinitalkCell.Build(chapter, Faces.GetValueOrDefault(chapter.CharaMstChara?.CharaCd ?? ""))), MinitalkCell.Hint()]).Gap(12).Pad(new Edges(0, 8)))
        .Fill().Named("Page");
}
