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
            build.Pictures.DefineVariant($"cards/{card.Required("card_cd").Text()}.svg", Composition, Size, card);
    }
}
