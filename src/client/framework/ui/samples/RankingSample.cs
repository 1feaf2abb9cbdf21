/*
 * Shows a scrolling list with a rank, a name and a score in each row. The ranks themselves are the
 * data: GetData returns the numbers from 1 to the given length, and Cell computes its texts from
 * the rank when it is filled, so no names or scores are stored.
 */
namespace Halden.CommonUI.Samples;

/// <summary>A ranking of any length, to show that a list costs the same however long it is.</summary>
public sealed class RankingSample(int length) : ListViewController<int>
{
    /// <summary>
    /// A length of 0 gives an empty list; a negative one throws.
    /// </summary>
    readonly int[] _ranks = [.. Enumerable.Range(1, length)];

    public static RankingSample Build(int length) => Kit.List(new RankingSample(length), Cell.Build);

    protected override void OnStart() => UpdateContents();

    protected override IReadOnlyList<int> GetData() => _ranks;

    protected override float CellHeightAtIndex(int index) => 104;

    sealed class Cell : ListViewCell<int>
    {
        CommonText _rank = null!, _name = null!, _score = null!;

        public static Cell Build() => Kit.View<Cell>(cell => Kit.Row(
                Kit.Row(cell._rank = Kit.Label().Light().Bold().OneLine()).Pad(8).Sized(170, 56).Backed(Theme.Ribbon),
                cell._name = Kit.Label().OneLine().Align(Alignment.Left).Grow(),
                cell._score = Kit.Label(TextTypeStatus.Alert).Bold().OneLine())
            .Pad(new Edges(Theme.Gap, 0)).Backed(Theme.Card));

        public override void UpdateContent(int item)
        {
            _rank.Text = "SAMPLE_RANK".Localize(item);
            // The remainder keeps the number within 1 to 12, however long the list: rank 1 takes
            // partner 2, and rank 12 partner 1.
            _name.Text = "SAMPLE_RANK_NAME".Localize(SampleData.PartnerName(item % SampleData.Partners + 1));
            // Falls by 7 per rank, starting from 999,993 at rank 1.
            _score.Text = "SAMPLE_RANK_SCORE".Localize(1_000_000 - item * 7);
        }
    }
}
