namespace App.Collection;

/// <summary>The letters, newest first, as pages of twenty that scroll.</summary>
public sealed class LetterPageScrollViewController(CollectionLetterSceneController controller) : CollectionPageView<LetterData>
{
    public const int CELL_MAX = 20;

    protected override int CellMax => CELL_MAX;

    protected override bool WaitsForPictures => false;

    public static LetterPageScrollViewController Build(CollectionLetterSceneController controller)
    {
        var view = new LetterPageScrollViewController(controller);
        Layout(view, "NO_ACQUIRED_LETTER", countLabelKey: null);
        return view;
    }

    /// <summary>Newest first; letters of the same moment keep the server's order.</summary>
    public new void Init(IEnumerable<LetterData> letters) => base.Init(letters.OrderByDescending(letter => letter.ReceiptDate));

    /// <summary>By read state (0 all, 1 unread), kind (0 normal, 1 event) and character (null or "0" for all).</summary>
    public IEnumerator Show(int index, int type, string? charaCd) => Show(
        letter => (index == 0 || !letter.ReadFlag)
            && letter.LetterMaster.EventFlag == (type == 1)
            && (charaCd is null or "0" || letter.CharaCd == charaCd),
        _ => true);

    protected override Node BuildPage(IReadOnlyList<LetterData> items, Action loaded) => Kit.Scroll(
            Kit.Column([.. items.Select(letter => LetterCell.Build(controller, letter))]).Gap(12).Pad(new Edges(0, 8)))
        .Fill().Named("Page");
}
