namespace App.Collection;

/// <summary>A series' plate; a tap opens the series.</summary>
public sealed class ListGridViewCell : GridViewCell<DictionaryListPlus>
{
    RawImage _titleLogo = null!;
    CommonText _titleName = null!;
    DictionaryListPlus? _title;

    public static ListGridViewCell Build() => Kit.View<ListGridViewCell>(cell => Kit.Button(
            Kit.Column(
                    cell._titleLogo = Kit.RawPicture(290, 116),
                    cell._titleName = Kit.Label(size: Theme.CaptionSize).Bold().OneLine().Wide(290))
                .Gap(8).Sized(330, 190),
            ButtonLook.Cell,
            cell.OnClick).Node);

    public override void UpdateContent(DictionaryListPlus item)
    {
        _title = item;
        Node.Name = $"Title{item.TitleCd}";
        _titleLogo.Texture = item.TitleLogo;
        _titleName.Text = item.TitleName;
    }

    public void OnClick()
    {
        if (_title != null) CollectionDictionaryStatusSceneController.ChangeScene(_title.TitleCd, null);
    }
}
