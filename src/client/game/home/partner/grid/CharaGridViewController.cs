using Chara = App.ChangePartner.Models.Chara;

namespace App.ChangePartner;

/// <summary>The grid of the main characters.</summary>
public sealed class CharaGridViewController : GridViewController<Chara>
{
    IReadOnlyList<Chara> _gridDataList = [];

    /// <summary>The page strip that <see cref="ShowCharaDetail"/> opens; the scene opens its pages itself.</summary>
    public CharaDetailViewController? Controller { private get; set; }

    public void SetData(IReadOnlyList<Chara> list)
    {
        _gridDataList = list;
        UpdateContents();
    }

    public void ReloadData(IReadOnlyList<Chara> list) => SetData(list);

    public void ShowCharaDetail(int dataIndex)
    {
        Node.Root.SetActive(false);
        Controller?.ShowCharaDetail(dataIndex);
    }

    public void OnPressCell(CharaGridViewCell cell) => Log.Info($"cell index = {cell.DataIndex}");

    protected override IReadOnlyList<Chara> GetData() => _gridDataList;
}
