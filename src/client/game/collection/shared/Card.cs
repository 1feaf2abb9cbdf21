/*
 * Joins a card's master row with the player's own row for the same card code, and derives from the
 * two whether the card is shown and whether it is unread.
 */
namespace App.CollectionScene.Models;

/// <summary>A card of the collection with what the player has of it. No screen lists these yet; the card screen has its own.</summary>
public sealed class Card
{
    public Card(JsonDict masterCard, IEnumerable<JsonDict> userCards)
    {
        CardCode = masterCard.GetAsString("card_cd");
        CardName = masterCard.GetAsString("name");
        GetSituation = masterCard.GetAsString("get_situation");
        FilterType = masterCard.GetAsString("filter_type");
        Rarity = masterCard.GetAsLong("rarity");
        Parameter = masterCard.GetAsLong("parameter");
        CharaCode = masterCard.GetAsString("chara_cd");
        StartAt = masterCard.GetAsLong("start");
        EndAt = masterCard.GetAsLong("end");
        DeadlineAt = masterCard.GetAsLong("deadline_at");
        // A card without a player row keeps both flags false. Only the first matching row counts.
        if (userCards.FirstOrDefault(row => row.GetAsString("card_cd") == CardCode) is not { } owned)
            return;
        var count = owned.GetAsInt("count");
        ShowCardFlag = count > 0;
        // A count of 2 with read_flg 0 is shown and unread; a count of 0 is neither, whatever
        // read_flg says.
        UnreadFlag = count >= 1 && owned.GetAsInt("read_flg") == 0;
    }

    public string CardCode { get; }
    public string CardName { get; }
    public string GetSituation { get; }
    public string FilterType { get; }
    public long Rarity { get; }
    public long Parameter { get; }
    public string CharaCode { get; }
    public long StartAt { get; }
    public long EndAt { get; }
    public long DeadlineAt { get; }
    public bool ShowCardFlag { get; }
    /// <summary>
    /// Settable so that a grid cell can clear it once the server has accepted the read report.
    /// </summary>
    public bool UnreadFlag { get; set; }
    public Texture? TextureThumbnail { get; set; }
    public Texture? TextureCard { get; set; }

    /// <summary>
    /// True once now has passed a deadline above zero: with DeadlineAt 100 it is false at 100 and
    /// true at 101. A deadline of 0 gives false at any time.
    /// </summary>
    public bool ShortDeadline(long now) => DeadlineAt > 0 && DeadlineAt < now;
}
