using System.Globalization;
using App.Avatar.Thumbnail;
using App.Common.ResourceDataRequest.Package.Texture;

namespace App.Ranking;

/// <summary>One place of a ranking.</summary>
public sealed class RankingItemData(JsonDict row, float height)
{
    public long rank { get; } = row.GetAsLong("rank");
    public string nickname { get; } = row.GetAsString("nickname");
    public long point { get; } = row.GetAsLong("point");
    public string introduction { get; } = row.GetAsString("introduction");
    public string friend_search_code { get; } = row.GetAsString("friend_search_code");
    public string partner_card_cd { get; } = row.GetAsDictionary("leader_card_info").GetAsString("card_cd");
    public float Height { get; } = height;
}

/// <summary>A card of the card master.</summary>
public sealed class Card(JsonDict row)
{
    public string Code { get; } = row.GetAsString("card_cd");
    public string Name { get; } = row.GetAsString("name");
    public string Desc { get; } = row.GetAsString("get_situation");
    public long Rarity { get; } = row.GetAsLong("rarity");
    public long Parameter { get; } = row.GetAsLong("parameter");
}

/// <summary>One ranking, of however many rows: only the cells in sight exist.</summary>
public sealed class RankingListViewController : ListViewController<RankingItemData>
{
    List<RankingItemData> _rows = [];

    // Rows are bound a row ahead of the view, so that their avatars and cards have come by the time they scroll into it.
    public RankingListViewController() => VisibleRectPadding = new Edges(0, RankingSceneController.RowHeight);

    public RankingSceneController Scene { get; private set; } = null!;

    public void LoadData(List<RankingItemData> rows, RankingSceneController scene)
    {
        (_rows, Scene) = (rows, scene);
        UpdateContents();
    }

    public void RemoveData(int index)
    {
        _rows.RemoveAt(index);
        UpdateContents();
    }

    public void OnDitailButtonPress(RankingListViewCell cell) => Scene.ToFriendProfileScene(cell.Row.friend_search_code);

    public void OnMainPartnerButtonPress(RankingListViewCell cell) => Scene.PartnerDitails(cell.Row.partner_card_cd);

    protected override IReadOnlyList<RankingItemData> GetData() => _rows;

    protected override float CellHeightAtIndex(int index) => _rows[index].Height;
}

/// <summary>A row: the crown or the place, the avatar, name and words, the points and the partner's card.</summary>
public sealed class RankingListViewCell : ListViewCell<RankingItemData>
{
    RankingListViewController _list = null!;
    PackageTextureCard _cards = null!;
    ThumbnailLoader _loader = null!;
    ThumbnailLoader.LoadSpriteData? _avatarRequest;
    Node[] _crowns = [];
    CommonText _rankText = null!;
    Image _avatar = null!;
    CommonText _nickname = null!;
    CommonText _introduction = null!;
    CommonText _point = null!;
    Image _partnerImage = null!;
    CommonButton _partnerButton = null!;

    // The card asked for last: a recycled cell keeps only the picture of the row it shows now.
    string _partnerRequested = "";

    public RankingItemData Row { get; private set; } = null!;

    /// <summary>Everything a row may have shown is set again, so that a recycled cell keeps nothing of its last row.</summary>
    public override void UpdateContent(RankingItemData row)
    {
        Row = row;
        _nickname.Text = row.nickname;
        _introduction.Text = row.introduction;
        // A player who wrote no introduction gets no empty line: the name and the points close up, centred in the row.
        _introduction.Node.SetActive(!string.IsNullOrWhiteSpace(row.introduction));
        _point.Text = row.point.ToString("N0", LanguageManager.Culture);
        for (var i = 0; i < _crowns.Length; i++) _crowns[i].SetActive(row.rank is >= 1 and <= 3 ? i == row.rank - 1 : i == 3 && row.rank > 3);
        _rankText.Node.SetActive(row.rank > 3);
        _rankText.Text = $"{row.rank}";
        _rankText.FontSize = _rankText.Text.Length >= 3 ? 23 : 30;
        var hasPartner = row.partner_card_cd != "";
        _partnerButton.IsPlaySound = hasPartner;
        _partnerImage.Sprite = null;
        _partnerRequested = row.partner_card_cd;
        if (hasPartner)
        {
            var code = row.partner_card_cd;
            _loader.StartRoutine(_cards.LoadSprite(sprite =>
            {
                if (_partnerRequested == code) _partnerImage.Sprite = sprite;
            }, $"/thumbnail/{code}.png", _loader, 100));
        }
        _avatarRequest ??= new ThumbnailLoader.LoadSpriteData(_avatar);
        _loader.StartRoutine(_loader.LoadSpriteIgnoreOldRequest(_avatarRequest, row.friend_search_code));
    }

    /// <summary>A row of a ranking whose points are shown by <paramref name="pointIcon"/>.</summary>
    public static RankingListViewCell Build(RankingListViewController list, PackageTextureCard cards, ThumbnailLoader loader, string pointIcon) =>
        Kit.View<RankingListViewCell>(cell =>
        {
            (cell._list, cell._cards, cell._loader) = (list, cards, loader);
            cell._crowns = [.. new[] { "1", "2", "3", "normal" }.Select(place => Kit.Picture($"Ranking/crown_{place}", 84, 70).Hidden().Node)];
            return Kit.Tappable(Kit.Box(Theme.Card, Kit.Row(
                    // The place sits on the plain crown, white with a dark rim, as on the events' boards.
                    Kit.Group([.. cell._crowns, (cell._rankText = Kit.Label(size: 30).Light().Bold().OneLine().Outlined(Theme.Night, 3)).At(Alignment.Center)])
                        .Sized(90, 120),
                    Kit.Box(Theme.WhitePill, Kit.Group(cell._avatar = Kit.Picture(0, 0).Covering().Fill()).Fill(3).Clipped(56)).Sized(112, 112),
                    Kit.Column(
                            cell._nickname = Kit.Label(size: 30).Plain().Bold().OneLine().Align(Alignment.Left),
                            cell._introduction = Kit.Label(size: Theme.CaptionSize).Plain().Align(Alignment.TopLeft).AtMostTall(56).Grow(),
                            Kit.Row(Kit.Icon(pointIcon, 28, Theme.Pink), cell._point = Kit.Label(size: 30).Bold().OneLine().Tinted(Theme.Pink))
                                .Gap(8))
                        .Gap(4).Align(Alignment.Left).Grow(),
                    cell._partnerButton = Kit.Tappable(
                        Kit.Box(Theme.Inset, Kit.Group(cell._partnerImage = Kit.Picture(0, 0).Covering().Fill()).Fill(4).Clipped(12)).Sized(112, 112),
                        () => cell._list.OnMainPartnerButtonPress(cell)).Named("Partner"))
                    .Gap(16).Fill(new Edges(16, 12))),
                () => cell._list.OnDitailButtonPress(cell)).Named("RankingRow");
        });
}

/// <summary>A ranked player's partner card, large.</summary>
public sealed class RankingCardModal : Modal
{
    Image _image = null!;
    CommonText _name = null!;
    CommonText _parameter = null!;

    public static RankingCardModal Place()
    {
        var modal = Kit.Dialog<RankingCardModal>("FRIEND_CARD_TITLE", modal => CardDialogLayout.Body(modal, out modal._image, out modal._name, out modal._parameter))
            .Set(modal => modal.IsAutoCloseEnable = true);
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    public IEnumerator Init(Card card, PackageTextureCard cardPackage, Component context)
    {
        yield return context.StartRoutine(cardPackage.LoadSprite(_image, $"long/{card.Code}.png", context, 100));
        _name.Text = card.Name;
        _parameter.Text = card.Parameter.ToString(CultureInfo.InvariantCulture);
    }
}
