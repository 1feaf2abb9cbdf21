using App.Friend.Models;

namespace App.Friend.Common;

/// <summary>A friend screen's lookup of partner names and card pictures, filled once its masters and cards have come.</summary>
public sealed class FriendAssetsDatabase : Component
{
    public const string EmptyCardCode = FriendConfig.EmptyCardCode;
    const string EmptyCardPath = "Friend/empty_card";
    const float PixelsPerUnit = 100;

    static readonly Chara Nobody = new([]);

    // The latest card asked for each picture: a recycled cell shows only the card of the row it shows now.
    readonly Dictionary<Image, string> _requested = [];

    Dictionary<string, Chara> charas = [];
    Dictionary<string, Card> cards = [];
    PackageDataRequest? cardPackage;

    public Sprite? emptyCardThumbnail { get; set; } = BuiltIn.Sprite(EmptyCardPath);

    public void Initialize(IEnumerable<JsonDict> charaMst, IEnumerable<JsonDict> cardMst, PackageDataRequest? card)
    {
        charas = charaMst.Select(row => new Chara(row)).DistinctBy(chara => chara.Code).ToDictionary(chara => chara.Code);
        cards = cardMst.Select(row => new Card(row)).DistinctBy(it => it.Code).ToDictionary(it => it.Code);
        cardPackage = card;
    }

    public void Initialize(Response apiresponse, PackageDataRequest? card) => Initialize(
        apiresponse.GetData<IList>("chara/mst")?.OfType<JsonDict>() ?? [],
        apiresponse.GetData<IList>("card/mst")?.OfType<JsonDict>() ?? [],
        card);

    /// <summary>Null for a code the master lacks.</summary>
    public Card? FindCard(string code) => cards.GetValueOrDefault(code);

    /// <summary>A character the master lacks has no name.</summary>
    public Chara FindChara(string code) => charas.GetValueOrDefault(code) ?? Nobody;

    public Chara FindChara(Card card) => FindChara(card.CharaCode);

    public IEnumerator LoadCardThumbnail(Image image, string code)
    {
        _requested[image] = code;
        if (code == EmptyCardCode)
        {
            image.Sprite = emptyCardThumbnail;
            yield break;
        }
        if (cardPackage == null) yield break;
        yield return cardPackage.LoadSprite(sprite => Apply(image, code, sprite), $"thumbnail/{code}.png", this, PixelsPerUnit);
    }

    /// <summary>An empty code leaves the picture as it was.</summary>
    public IEnumerator LoadCardLongThumbnail(Image image, string code)
    {
        if (code == EmptyCardCode || cardPackage == null) yield break;
        _requested[image] = code;
        yield return cardPackage.LoadSprite(sprite => Apply(image, code, sprite), $"long/{code}.png", this, PixelsPerUnit);
    }

    void Apply(Image image, string code, Sprite? sprite)
    {
        if (_requested.GetValueOrDefault(image) == code && image.IsAlive()) image.Sprite = sprite;
    }
}
