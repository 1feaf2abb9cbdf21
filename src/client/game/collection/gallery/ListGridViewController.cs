/*
 * Keeps the gallery's series and supplies them to the grid base class through GetData. Every load
 * goes through LoadData, which must store the list before UpdateContents so that the refresh reads
 * the new rows.
 */
namespace App.Collection;

/// <summary>The gallery's grid of series plates.</summary>
public sealed class ListGridViewController : GridViewController<DictionaryListPlus>
{
    List<DictionaryListPlus> _gridData = [];

    public void Initialize(List<DictionaryListPlus> list) => LoadData(list);

    public void LoadData(List<DictionaryListPlus> list)
    {
        _gridData = list;
        UpdateContents();
    }

    public void ReLoadData(List<DictionaryListPlus> list) => LoadData(list);

    public List<DictionaryListPlus> GetGridData() => _gridData;

    protected override IReadOnlyList<DictionaryListPlus> GetData() => _gridData;
}
