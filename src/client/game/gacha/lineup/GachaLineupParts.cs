/*
 * Holds the line-up's cells, the item detail they open, and the dialog that lists every rate. A
 * tap runs OpenItemDetailModal, which writes the cell's status into the detail dialog shared by
 * all cells and then shows it. The rates dialog works apart from the cells: its Init turns a
 * GachaDetailDataClass into rows, grouped by rarity. The setters write straight into nodes made by
 * the Build methods, so an object has to be built before it is filled.
 */
using Halden.CommonUI.CardThumbnail;
using App.GachaScene.Models;

namespace App.GachaScene;

/// <summary>One item of the line-up: its thumbnail, which opens the item's detail.</summary>
public sealed partial class GachaItemThumbnailController : Component
{
    GachaRateItemDetailController _gachaRateDetailCotroller = null!;
    GenericResourceLoader _genericResourceLoader = null!;
    GachaDetailStatus _status = new();

    public CardThumbnailView Thumbnail { get; private set; } = null!;

    /// <summary>
    /// Has to run before the first tap, because the dialog and the loader are null until then.
    /// </summary>
    public void Init(GachaRateItemDetailController detail, GachaDetailStatus status, GenericResourceLoader loader) =>
        (_gachaRateDetailCotroller, _status, _genericResourceLoader) = (detail, status, loader);

    /// <summary>
    /// Runs as a routine since a card's long picture may have to be loaded before the dialog can
    /// show.
    /// </summary>
    void OnClick() => StartRoutine(OpenItemDetailModal(_status));

    public IEnumerator OpenItemDetailModal(GachaDetailStatus status)
    {
        // The dialog still carries the item shown before, so each branch sets the frame and the
        // story icon, and both texts are written for either kind.
        var dialog = _gachaRateDetailCotroller;
        if (status.Type == "card")
        {
            dialog.CharaEnable = true;
            // Show is reached only after this load routine ends, so the dialog does not open while
            // the former card's picture waits to be replaced.
            yield return LoadImages(dialog.CharaImage, false, status.ItemSpriteName, false, false);
            dialog.EnableStoryIcon = status.IsStory;
        }
        else
        {
            dialog.CharaEnable = false;
            dialog.EnableStoryIcon = false;
            // An accessory needs no load: the texture already in the cell's thumbnail is wrapped
            // in a new sprite. If the cell has no texture, the picture is cleared instead of
            // keeping the last item's.
            dialog.ItemSprite = Thumbnail.Thumbnail.Texture is { } texture ? new Sprite(texture) : null;
        }

        (dialog.ItemDetailText, dialog.ItemDetailStatusText) = (status.ItemDetailText, status.ItemDetailStatusText);
        dialog.Show();
    }

    /// <summary>
    /// The flags choose package and folder. An avatar is read from thumbnail/ whatever isThumbnail
    /// says; a card "abc" becomes thumbnail/abc.png with it and long/abc.png without.
    /// </summary>
    public IEnumerator LoadImages(Image img, bool isNodata, string fileName, bool isAvatar, bool isThumbnail)
    {
        if (isAvatar)
            yield return _genericResourceLoader.LoadSprite<PackageTextureAvatar>(img, $"thumbnail/{fileName}.png");
        else
            yield return _genericResourceLoader.LoadSprite<PackageTextureCard>(img, $"{(isThumbnail ? "thumbnail" : "long")}/{fileName}.png");
    }
}

/// <summary>One item large: a card's long picture or an accessory, its name and value.</summary>
public sealed partial class GachaRateItemDetailController : Modal
{
    public const string TemplatePath = "Gacha/Prefabs/GachaRateItemDetail";

    Image _itemImage = null!;
    CommonText _itemText = null!, _itemStatusText = null!;
    Node _storyIcon = null!, _charaFrame = null!, _itemFrame = null!;

    public Image CharaImage { get; private set; } = null!;

    /// <summary>
    /// Switches both frames together, so that one is visible and the other hidden after every call.
    /// </summary>
    public bool CharaEnable
    {
        set
        {
            _charaFrame.SetActive(value);
            _itemFrame.SetActive(!value);
        }
    }

    public bool EnableStoryIcon { set => _storyIcon.SetActive(value); }

    public Sprite? ItemSprite { set => _itemImage.Sprite = value; }

    public string ItemDetailText { get => _itemText.Text; set => _itemText.Text = value; }

    public string ItemDetailStatusText { get => _itemStatusText.Text; set => _itemStatusText.Text = value; }

    public void InitCheck() { }
}

/// <summary>Every item of the line-up with its own rate, by rarity; pick-ups stand out.</summary>
public sealed partial class GachaRateDetailController : Modal
{
    public const string TemplatePath = "Gacha/Prefabs/GachaRateDetail";
    /// <summary>
    /// The index runs alongside _containers and _sections, which the layout builds in the same
    /// rarity order.
    /// </summary>
    static readonly int[] Rarities = [Const.RaritySSR, Const.RaritySR, Const.RarityR, Const.RarityN];

    Node[] _containers = null!;
    Node[] _sections = null!;
    /// <summary>
    /// Set by the first Init and not reset, which marks the rows of this instance as built.
    /// </summary>
    bool _isFirstInit;

    public void Init(GachaDetailDataClass data)
    {
        // A second Init on the same instance would otherwise append every row again. It also means
        // that later data is ignored, so another lottery needs a new dialog.
        if (!_isFirstInit)
        {
            _isFirstInit = true;
            for (var i = 0; i < Rarities.Length; i++)
            {
                // Pick-ups go in before the rest of their rarity, as in the grid of the line-up.
                AddContent(Rarities[i], data.PickupList, _containers[i]);
                AddContent(Rarities[i], data.ItemList, _containers[i]);
            }
        }

        // Hides a rarity without rows together with its heading, since the section encloses both.
        for (var i = 0; i < Rarities.Length; i++) _sections[i].SetActive(_containers[i].Children.Count > 0);
    }

    public void AddContent(int rarity, Dictionary<string, GachaItemInfo> gachaInfo, Node parent)
    {
        // Pick-ups carry their own rate, the others an equal share of what is left. If a rarity
        // has 3% and one pick-up takes 1%, seven other items share 2%: 200 / 7 is cut down to 28,
        // so each row prints 0.28％.
        foreach (var info in gachaInfo.Values.Where(info => info.Rarity == rarity))
        {
            var row = GachaRateContainerController.Build();
            parent.Add(row.Node);
            (row.ItemNameText, row.RateText, row.IsActivePickup) = (info.DetailMessage, GachaDetailDataClass.Percent(info.Probability), info.IsPickupData);
        }
    }

    public void InitCheck() { }
}

/// <summary>One row of the rates: the item's name and its rate.</summary>
public sealed partial class GachaRateContainerController : Component
{
    CommonText _itemNameText = null!, _rateText = null!, _decorationText = null!;
    Node _newIcon = null!;

    public string ItemNameText { get => _itemNameText.Text; set => _itemNameText.Text = value; }

    public string RateText { get => _rateText.Text; set => _rateText.Text = value; }

    public bool IsActivePickup
    {
        set
        {
            foreach (var text in new[] { _itemNameText, _decorationText, _rateText }) text.ActivatePressedColor = value;
            // Switches the chip around the text, not the text alone, so that no empty pill is left
            // on an ordinary row.
            _decorationText.Node.Parent!.SetActive(value);
            _newIcon.SetActive(false);
        }
    }

    public void InitCheck() { }
}
