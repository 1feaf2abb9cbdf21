namespace App.Common.CardStatusParts;

/// <summary>A card's large picture with what grade-ups add: first a twinkle, and then, on an SSR, his autograph.</summary>
public sealed class CardPictureView : Component
{
    const int AutographGrade = 2;

    static readonly Vector2 FullSize = new(ScreenManager.StandardScreenWidth, ScreenManager.StandardScreenHeight);

    // Across and up from the middle, and size. They keep clear of the face.
    static readonly (float X, float Y, float Size)[] Sparkles =
    [
        (-270, 500, 190), (280, 380, 130), (-290, 60, 120), (260, -40, 200),
        (-190, -330, 160), (120, 580, 100), (290, -520, 130),
    ];

    RawImage _cardImage = null!;
    Node _cardTwinkle = null!;

    public RawImage Autograph { get; private set; } = null!;

    /// <summary>It is laid out as large as the screen, and scaled down.</summary>
    public static CardPictureView Build(float scale) => Kit.View<CardPictureView>(view => Kit.Group(
            view._cardImage = Kit.RawPicture(0, 0).Covering().Fill(),
            view._cardTwinkle = Kit.Group([.. Sparkles.Select(Sparkle)]).Named("Twinkle").Hidden(),
            view.Autograph = Kit.RawPicture(520, 260).At(Alignment.BottomRight, 30, 130).Named("Autograph").Hidden())
        .Sized(FullSize.X, FullSize.Y).Named("CardPicture").Set(node => node.LocalScale = new Vector2(scale)));

    public static bool HasAutograph(CardMst.Card card, long evolutionCount) =>
        card.Rarity >= Const.RaritySSR && evolutionCount >= AutographGrade;

    public static IEnumerator LoadAutograph(GenericResourceLoader loader, CardMst.Card card, Action<Texture> callback) =>
        loader.LoadTexture<PackageTextureChara>(callback, $"/{card.CharaCd}/card/sign.png");

    /// <summary>A box of the picture's size as it is seen, for a row or a column.</summary>
    public Node Boxed() => Kit.Group(Node).Sized(FullSize.X * Node.LocalScale.X, FullSize.Y * Node.LocalScale.Y);

    public void Show(CardMst.Card card, long evolutionCount, Texture? picture, Texture? autograph = null)
    {
        _cardImage.Texture = picture;
        Autograph.Texture = autograph;
        Autograph.Node.SetActive(HasAutograph(card, evolutionCount));
        _cardTwinkle.SetActive(evolutionCount > 0);
        foreach (var sparkle in _cardTwinkle.Children)
            sparkle.Require<Image>().Sprite = BuiltIn.Sprite($"Card/Sparkle/{card.Rarity}");
    }

    static Node Sparkle((float X, float Y, float Size) place, int index)
    {
        var start = index * 0.3f;
        var twinkle = new KeyframeClip("Twinkle") { Loops = true, Length = 2.4f + index * 0.2f }
            .Track("", Channel.Scale, (start, 0.25f), (start + 0.6f, 1), (start + 1.4f, 0.25f));
        return Kit.Picture(place.Size, place.Size).At(Alignment.Center, place.X, place.Y).Node.Animate(twinkle);
    }
}
