using Chara = App.ChangePartner.Models.Chara;

namespace App.ChangePartner;

/// <summary>The grid of the main characters.</summary>
public sealed class CharaGridViewController : GridViewController<Chara>
{
    IReadOnlyList<Chara> _gridDataList = [];

    public void SetData(IReadOnlyList<Chara> list)
    {
        _gridDataList = list;
        UpdateContents();
    }

    protected override IReadOnlyList<Chara> GetData() => _gridDataList;
}
