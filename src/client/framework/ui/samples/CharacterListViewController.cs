namespace Halden.CommonUI.Samples;

/// <summary>A name, and the title that the list is narrowed by.</summary>
public sealed record CharacterCellData(string CharaName, string Title);

/// <summary>A list of ten tall rows with a name each. Narrowing it to the tickets leaves none.</summary>
public sealed class CharacterListViewController : ListViewController<CharacterCellData>
{
    static readonly CharacterCellData[] AllRows =
        [.. SampleData.Rows.Select(row => new CharacterCellData(row.IconName, row.IconName))];

    CharacterCellData[] _listData = [];

    public CharacterListViewController() => SpriteSheetManager.Load(SampleData.Sheet);

    public void LoadData() => Show(AllRows);

    public void Sort() => Show([.. AllRows.Where(row => row.Title == SampleData.Ticket)]);

    protected override void OnStart() => LoadData();

    protected override IReadOnlyList<CharacterCellData> GetData() => _listData;

    protected override float CellHeightAtIndex(int index) => 150;

    void Show(CharacterCellData[] rows)
    {
        _listData = rows;
        UpdateContents();
    }
}

/// <summary>A row with a name: the sample's identifier, marked as such. Its picture is left empty.</summary>
public sealed class CharacterCell : ListViewCell<CharacterCellData>
{
    CommonText _charaText = null!;

    public static CharacterCell Build() => Kit.View<CharacterCell>(cell => Kit.Button(
        Kit.Group(
            Kit.Row(
                Kit.Chip("SAMPLE_ID"),
                cell._charaText = Kit.Label(size: 32).Tinted(Theme.Violet).Bold().OneLine()).Gap(20).At(Alignment.Left, 40),
            Kit.Icon("next", 40, Theme.Violet).At(Alignment.Right, 32)),
        ButtonLook.Cell,
        () => SampleData.OnPressCell(cell)));

    public override void UpdateContent(CharacterCellData item) => _charaText.Text = item.CharaName;
}
