/*
 * Turns a series' visitors into cells under its own node. Initialize has to come first, because
 * CreateList passes the kept screen to each cell; calling CreateList again replaces the earlier
 * cells.
 */
namespace App.Collection;

/// <summary>The visitors of one series, each marked once the player has met it.</summary>
public sealed class ListViewController : Component
{
    readonly List<ListCell> _cells = [];
    CollectionDictionaryStatusSceneController _screen = null!;

    public void Initialize(CollectionDictionaryStatusSceneController screen) => _screen = screen;

    public void CreateList(List<DictionaryListPlus.CharaListPlus> mstCharaList, IReadOnlyList<string>? collectCharaList)
    {
        foreach (var cell in _cells) cell.Node.Destroy();
        _cells.Clear();
        foreach (var (index, chara) in mstCharaList.Index())
        {
            var cell = ListCell.Build(_screen);
            cell.Node.Name = $"Chara{index}";
            // Comparing with true lets a null list count as nobody met.
            cell.InitializeCell(chara, collectCharaList?.Contains(chara.DictionaryCharaCd) == true);
            Node.Add(cell.Node);
            _cells.Add(cell);
        }
    }
}
