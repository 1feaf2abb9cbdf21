namespace App.Collection;

/// <summary>A series' plate; a tap opens the series.</summary>
public sealed class ListGridViewCell : GridViewCell<DictionaryListPlus>
{
    /// <summary>A title a row: its banner with its name written on it, and how many it brings.</summary>
    public const float CellWidth = 702, CellHeight = 348;

    const float BannerWidth = 654, BannerHeight = 240;

    RawImage _titleLogo = null!;
    CommonText _titleName = null!;
    CommonText _members = null!;
    DictionaryListPlus? _title;

    // The name is written over the banner's left, where its picture leaves room for it; its members stand at the right.
    public static ListGridViewCell Build() => Kit.View<ListGridViewCell>(cell => Kit.Button(
            Kit.Column(
                    Kit.Group(
                            cell._titleLogo = Kit.RawPicture(BannerWidth, BannerHeight),
                            cell._titleName = Kit.Label(size: 34).Serif().Bold().Light().Outlined(Theme.Night, 4).OneLine().Align(Alignment.Left)
                                .Wide(360).At(Alignment.Left, 28, 12))
                        .Sized(BannerWidth, BannerHeight),
                    Kit.Row(
                        Kit.Icon("heart", 28, Theme.Pink),
                        cell._members = Kit.Caption().OneLine(),
                        Kit.Spacer(),
                        Kit.Text("COLLECTION_DICTIONARY_OPEN", size: Theme.CaptionSize).Tinted(Theme.Violet).Bold().OneLine(),
                        Kit.Icon("next", 32, Theme.Violet)).Gap(10).Wide(BannerWidth - 8))
                .Gap(14).Sized(CellWidth, CellHeight),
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
