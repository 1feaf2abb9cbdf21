/*
 * Joins a card with the player's copy of it and the records of its stories, working out each
 * story's state once in the constructor. Entries, ReadFlags and StorySpecialMasters run in
 * parallel, so the loop adds one item to both lists for every entry, even when the master has no
 * such story.
 */
namespace App.Collection;

/// <summary>A card with stories, each locked until the card has the experience for it and the server has opened it.</summary>
public sealed class SavedStoryCardData
{
    public enum ReadType { LOCK, UNREAD, READ }

    public SavedStoryCardData(CardMst.Card card, StoryListSpecial user, CardList cards, StorySpecial cardMasters)
    {
        CardMaster = card;
        Entries = [.. card.CardStoryList.OrderBy(entry => entry.UnlockExperiencePoint)];
        var owned = cards.GetByCardCd(card.CardCd);
        ExperiencePoint = owned?.ExperiencePoint ?? 0;
        foreach (var entry in Entries)
        {
            var record = user.GetBySpecialStoryCd(entry.SpecialStoryCd);
            // Both conditions must hold: with 80 experience, a story that needs 100 stays locked
            // even if the user has a record of it.
            if (record == null || ExperiencePoint < entry.UnlockExperiencePoint)
                ReadFlags.Add(ReadType.LOCK);
            else
            {
                ReadFlags.Add(record.ReadFlg ? ReadType.READ : ReadType.UNREAD);
                // Ends as the latest opening time among the unlocked stories, or 0 if there are
                // none.
                OpenedAt = Math.Max(OpenedAt, record.OpenedAt);
            }
            StorySpecialMasters.Add(cardMasters.GetBySpecialStoryCd(entry.SpecialStoryCd));
        }
        // A card that is not owned, or whose opening time is 0, counts as not acquired.
        ShowFlag = owned is { OpenedAt: > 0 };
        CardName = $"{card.Name} [{Const.RarityStrings.ElementAtOrDefault((int)card.Rarity)}]";
    }

    public CardMst.Card CardMaster { get; }

    /// <summary>The card's stories, by the experience they need.</summary>
    public IReadOnlyList<CardMst.Card.CardMstCardStoryList> Entries { get; }

    public List<StorySpecial.Story?> StorySpecialMasters { get; } = [];
    public List<ReadType> ReadFlags { get; } = [];
    public bool ShowFlag { get; }
    public string CardName { get; }
    public long ExperiencePoint { get; }
    public long OpenedAt { get; }
    public Texture? TextureThumbnail { get; set; }
}
