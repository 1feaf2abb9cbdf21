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
        ContentException.ThrowIfAny(Repeats(cards, character => build.Sources.Exists($"art/figures/outfits/{character}.svg")));
        foreach (var card in cards)
        {
            var code = card.Required("card_cd").Text();
            build.Pictures.DefineVariant($"cards/{code}.svg", Composition, Size, card);
            build.Pictures.DefineVariant($"cards/thumbnails/{code}.svg", "art/cards/thumbnail.svg", new(200, 200), card);
        }
    }

    /// <summary>
    /// Cards that show the same body in the same clothes and stance as an earlier card, counting the one with him too. His own
    /// clothes are his body's alone; a named outfit is the same garment on anyone, with the same switches (a vest, a hood),
    /// whatever its colours. One who has no clothes of his own to change (the hall's animals) is the same on every card.
    /// </summary>
    static IEnumerable<string> Repeats(IEnumerable<JsonObject> cards, Func<string, bool> dresses)
    {
        var seen = new Dictionary<string, string>();
        foreach (var card in cards)
        {
            var code = card.Required("card_cd").Text();
            var looks = new List<(string Character, string Look, string Who)>
            {
                (card.Required("chara_cd").Text(), Look(card, ""), $"card {code}"),
            };
            if (card["with_cd"] is { } companion)
                looks.Add((companion.Text(), Look(card, "with_"), $"the one with him on card {code}"));
            foreach (var (_, look, who) in looks.Where(entry => dresses(entry.Character)))
            {
                if (!seen.TryAdd(look, who))
                    yield return $"{Origin.Of(card)}: {who} shows the body, clothes and stance of {seen[look]}; "
                        + "give one of them a pose or an outfit of its own";
            }
        }
    }

    /// <summary>What he wears and how he stands, from the fields that begin with the prefix ("with_" for his companion).</summary>
    static string Look(JsonObject card, string prefix)
    {
        var fields = card
            .Where(field => field.Key.StartsWith(prefix) && (prefix.Length > 0 || !field.Key.StartsWith("with_")))
            .ToDictionary(field => field.Key[prefix.Length..], field => field.Value);
        var character = (prefix.Length > 0 ? fields.GetValueOrDefault("cd") : fields.GetValueOrDefault("chara_cd"))?.ToString() ?? "";
        var outfit = fields.GetValueOrDefault("outfit")?.ToString() is { } named && named != character
            ? named
            : "own " + character;
        var switches = fields
            .Where(field => field.Value is JsonValue value && value.GetValueKind() == JsonValueKind.Number)
            .Where(field => !Stance.Contains(field.Key) && !Placing.Contains(field.Key))
            .Select(field => $"{field.Key}={field.Value}")
            .Order(StringComparer.Ordinal);
        var stance = Stance.Select(field => $"{field}={fields.GetValueOrDefault(field)?.ToString() ?? ""}");
        return string.Join(' ', [outfit, .. switches, .. stance]);
    }
}
