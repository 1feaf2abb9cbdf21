using App.GachaScene.Models;
namespace App.GachaScene;

/// <summary>Turns a prize's picture over to another, edge on halfway; a picture turn takes two seconds.</summary>
public sealed class GachaResultItemController(Image itemImage) : Component
{
    public Image ItemImage => itemImage;

    public bool IsTurnAction { get; private set; }

    public void TurnItemImage(Sprite? tradeSealSprite)
    {
        IsTurnAction = true;
        var face = ItemImage.Node;
        Tween.Value(face, 1, 0, 1, scale => face.LocalScale = face.LocalScale with { X = scale }).Eased(Ease.InSine).OnComplete(() =>
        {
            ItemImage.Sprite = tradeSealSprite;
            Tween.Value(face, 0, 1, 1, scale => face.LocalScale = face.LocalScale with { X = scale }).Eased(Ease.OutSine)
                .OnComplete(() => IsTurnAction = false);
        });
    }
}

/// <summary>The single layout: one prize, large, with its name and the new mark.</summary>
public sealed partial class GachaResultOneItemController : Component
{
    Image _itemImage = null!;
    Node _newImage = null!;
    GachaResultItemController _turn = null!;
    GenericResourceLoader _genericResourceLoader = null!;

    public CommonText ItemText { get; private set; } = null!;

    public bool IsLoaded { get; private set; }

    public IEnumerator LoadImage(GenericResourceLoader loader, string fileName, bool isAvatar)
    {
        IsLoaded = false;
        _genericResourceLoader = loader;
        yield return isAvatar
            ? loader.LoadSprite<PackageTextureAvatar>(_itemImage, $"thumbnail/{fileName}.png")
            : loader.LoadSprite<PackageTextureCard>(_itemImage, $"thumbnail/{fileName}.png");
        IsLoaded = true;
    }

    public void SetActiveNewImage(bool isNew) => _newImage.SetActive(isNew);

    /// <summary>The seal's picture has come: the card turns over to it.</summary>
    public void LoadEndSprite(Sprite? sprite)
    {
        _newImage.SetActive(false);
        _turn.TurnItemImage(sprite);
    }

    /// <summary>After the turn the name is the seal's.</summary>
    public IEnumerator TurnTradeSeal(string turnImageName, string tradeMessage)
    {
        if (turnImageName == "") yield break;
        Sprite? seal = null;
        yield return _genericResourceLoader.LoadSprite<PackageTextureItem>(sprite => seal = sprite, $"thumbnail/{turnImageName}.png");
        LoadEndSprite(seal);
        yield return Wait.While(() => _turn.IsTurnAction);
        ItemText.Text = tradeMessage;
    }
}

/// <summary>The ten layout: a slot for each prize that came, each with its new mark.</summary>
public sealed partial class GachaResultTenItemController : Component
{
    readonly List<Image> _itemImages = [];
    readonly List<Node> _newImage = [];
    readonly List<GachaResultItemController> _turns = [];
    readonly List<(Image Case, (Node Node, Image Picture) Light, Node Mark, CommonText Text)> _rarityMarks = [];
    GenericResourceLoader _genericResourceLoader = null!;

    public bool IsLoaded { get; private set; }

    /// <summary>A reply with another number of prizes than ten shows the ones that came.</summary>
    public IEnumerator LoadImage(GenericResourceLoader loader, List<string> fileNames, bool isAvatar)
    {
        IsLoaded = false;
        _genericResourceLoader = loader;
        for (var i = 0; i < fileNames.Count; i++)
        {
            var slot = AddSlot(i);
            yield return isAvatar
                ? loader.LoadSprite<PackageTextureAvatar>(slot, $"thumbnail/{fileNames[i]}.png")
                : loader.LoadSprite<PackageTextureCard>(slot, $"thumbnail/{fileNames[i]}.png");
        }
        IsLoaded = true;
    }

    public void SetActiveNewImage(int index, bool isNew) => _newImage.ElementAtOrDefault(index)?.SetActive(isNew);

    /// <summary>Marks a slot with the rarity it was drawn at; the mark stays when a duplicate turns into its seal.</summary>
    public void SetRarity(int index, int rarity)
    {
        if (index >= _rarityMarks.Count) return;
        var (tile, light, mark, text) = _rarityMarks[index];
        tile.Sprite = BuiltIn.Sprite(GachaRarityLook.Tile(rarity));
        var halo = GachaRarityLook.Halo(rarity);
        if (halo != null) light.Picture.Sprite = BuiltIn.Sprite(halo);
        light.Node.SetActive(halo != null);
        mark.Require<Shape>().Style = GachaRarityLook.Mark(rarity);
        text.Text = Const.RarityStrings.ElementAtOrDefault(rarity) ?? "";
        mark.SetActive(text.Text != "");
    }

    /// <summary>Each converted slot turns to the picture of its own seal, all at once.</summary>
    public IEnumerator TurnTradeSeals(List<bool> turnFlag, List<string> turnImageNames)
    {
        var sprites = new Dictionary<string, Sprite?>();
        foreach (var name in turnImageNames.Where(name => name != "").Distinct())
            yield return _genericResourceLoader.LoadSprite<PackageTextureItem>(sprite => sprites[name] = sprite, $"thumbnail/{name}.png");
        for (var i = 0; i < Math.Min(turnFlag.Count, _turns.Count); i++)
        {
            if (!turnFlag[i]) continue;
            _newImage[i].SetActive(false);
            _turns[i].TurnItemImage(sprites.GetValueOrDefault(turnImageNames[i]));
        }
    }
}

/// <summary>A prize as a card with a new mark and a voice mark, that turns into a seal if it must.</summary>
public sealed class GachaHitItem : Component
{
    public Image ItemImage { get; set; } = null!;

    public Image NewMark { get; set; } = null!;

    public Image VoiceMark { get; set; } = null!;

    public Image TradeImage { get; set; } = null!;

    public bool RequiredTrade { get; set; }

    public Action? VoiceCallback { get; set; }

    /// <summary>Half a turn: edge on after half a second, the trade picture showing after another.</summary>
    public void ShowTradeImage()
    {
        if (!RequiredTrade) return;
        Tween.Value(Node, 1, 0, 0.5f, Turn).OnComplete(() =>
        {
            foreach (var part in new[] { ItemImage, NewMark, VoiceMark }) part.Enabled = false;
            TradeImage.Enabled = true;
            Tween.Value(Node, 0, 1, 0.5f, Turn);
        });
    }

    void Turn(float width) => Node.LocalScale = Node.LocalScale with { X = width };

    public void PlayVoice() => VoiceCallback?.Invoke();
}

/// <summary>A result view that binds nothing of its own; the screen fills its layouts itself.</summary>
public sealed class GachaResultViewController : Component
{
    public IEnumerator Bind(Gacha gacha, List<object> presents, UserStatus userstatus)
    {
        yield return true;
    }

    public void StartTradeImageAnimation() { }
}

/// <summary>A lottery's error, with the way back to the title.</summary>
public sealed class GachaErrorModalController : Modal
{
    public CommonText Message { get; set; } = null!;

    public void Close(int i) => Close();

    public void OnClickChangeTopScene() => AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName, false, null);
}
