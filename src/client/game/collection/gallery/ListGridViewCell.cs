namespace App.Collection;

/// <summary>A series' plate; a tap opens the series.</summary>
public sealed class ListGridViewCell : GridViewCell<DictionaryListPlus>
{
    /// <summary>A title a row: its logo as large as it was drawn, its name and how many it brings.</summary>
    public const float CellWidth = 702, CellHeight = 380;

    RawImage _titleLogo = null!;
    CommonText _titleName = null!;
    CommonText _members = null!;
    DictionaryListPlus? _title;

    public static ListGridViewCell Build() => Kit.View<ListGridViewCell>(cell => Kit.Button(
            Kit.Column(
                    cell._titleLogo = Kit.RawPicture(600, 240),
                    Kit.Row(
                        cell._titleName = Kit.Label(size: Theme.BodySize).Bold().OneLine(),
                        cell._members = Kit.Caption().OneLine(),
                        Kit.Icon("next", 32, Theme.Violet)).Gap(16))
                .Gap(16).Sized(CellWidth, CellHeight),
            ButtonLook.Cell,
            cell.OnClick).Node);

    public override void UpdateContent(DictionaryListPlus item)
    {
        _title = item;
        Node.Name = $"Title{item.TitleCd}";
        _titleLogo.Texture = item.TitleLogo;
        _titleName.Text = item.TitleName;
        _members.Text = "COLLECTION_DICTIONARY_MEMBERS".Localize(item.CharaList.Count);
    }

    public void OnClick()
    {
        if (_title != null) CollectionDictionaryStatusSceneController.ChangeScene(_title.TitleCd, null);
    }
}
