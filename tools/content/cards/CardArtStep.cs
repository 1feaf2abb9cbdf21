using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Halden.Content;

/// <summary>Makes each row of the card art table a drawing that recipes and other drawings can use.</summary>
sealed class CardArtStep : ContentStep
{
    const string Composition = "art/cards/card.svg";
    static readonly SKSizeI Size = new(750, 1334);

    /// <summary>The fields that set how he stands and what his hands do, besides what they hold.</summary>
    static readonly string[] Stance = ["arm", "turn", "raise", "raise_left", "own_left", "own_right", "own_hands"];

    /// <summary>Numbers that place him or the card rather than shape what he wears.</summary>
    static readonly string[] Placing = ["rarity", "x", "y", "zoom", "tilt", "blur", "scenery_zoom"];

    public override void AddPictures(ContentBuild build)
    {
        var cards = build.Master.Rows("card_art");
        ContentException.ThrowIfAny(Repeats(cards));
        foreach (var card in cards)
        {
            var code = card.Required("card_cd").Text();
            build.Pictures.DefineVariant($"cards/{code}.svg", Composition, Size, card);
            build.Pictures.DefineVariant($"cards/thumbnails/{code}.svg", "art/cards/thumbnail.svg", new(200, 200), card);
        }
    }

    /// <summary>
    /// Cards that show the same body in the same clothes and stance as an earlier card. His own clothes are his body's alone;
    /// a named outfit is the same garment on anyone, with the same switches (a vest, a hood), whatever its colours.
    /// </summary>
    internal static IEnumerable<string> Repeats(IEnumerable<JsonObject> cards)
    {
        var seen = new Dictionary<string, string>();
        foreach (var card in cards)
        {
            if (!seen.TryAdd(Look(card), card.Required("card_cd").Text()))
            {
                yield return $"{Origin.Of(card)}: card {card.Required("card_cd").Text()} shows the body, clothes and stance "
                    + $"of card {seen[Look(card)]}; give one of them a pose or an outfit of its own";
            }
        }
    }

    static string Look(JsonObject card)
    {
        var outfit = card["outfit"]?.ToString() is { } named && named != card.Required("chara_cd").Text()
            ? named
            : "own " + card.Required("chara_cd").Text();
        var switches = card
            .Where(field => field.Value is JsonValue value && value.GetValueKind() == JsonValueKind.Number)
            .Where(field => !Stance.Contains(field.Key) && !Placing.Contains(field.Key) && !field.Key.StartsWith("with_"))
            .Select(field => $"{field.Key}={field.Value}")
            .Order(StringComparer.Ordinal);
        var stance = Stance.Select(field => $"{field}={card[field]?.ToString() ?? ""}");
        return string.Join(' ', [outfit, .. switches, .. stance]);
    }
}
