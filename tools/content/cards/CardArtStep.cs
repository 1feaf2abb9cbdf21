using SkiaSharp;

namespace Halden.Content;

/// <summary>Makes each row of the card art table a drawing that recipes and other drawings can use.</summary>
sealed class CardArtStep : ContentStep
{
    const string Composition = "art/cards/card.svg";
    static readonly SKSizeI Size = new(750, 1334);

    public override void AddPictures(ContentBuild build)
    {
        foreach (var card in build.Master.Rows("card_art"))
        {
            var code = card.Required("card_cd").Text();
            build.Pictures.DefineVariant($"cards/{code}.svg", Composition, Size, card);
            build.Pictures.DefineVariant($"cards/thumbnails/{code}.svg", "art/cards/thumbnail.svg", new(200, 200), card);
        }
    }
}
