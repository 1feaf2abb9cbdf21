/*
 * Shows a thumbnail with two independent marks. The Setup overloads taking a texture apply it at
 * once, while those returning an enumerator load the picture through a package and do nothing
 * until they are advanced, as by a coroutine. Overloads without enablePickup leave the pick-up
 * mark as it was, which matters when a view is reused.
 */
namespace Halden.CommonUI.CardThumbnail;

/// <summary>The small picture of a card or an avatar item, with marks for an event skill in term and for a pick-up.</summary>
public sealed class CardThumbnailView(RawImage thumbnail, Node skillIndicator, Node pickupIcon) : Component
{
    public RawImage Thumbnail => thumbnail;

    public bool EnablePickup { set => pickupIcon.SetActive(value); }

    public void SetTexture(Texture? texture) => thumbnail.Texture = texture;

    public void SetColor(Color color) => thumbnail.Color = color;

    public void SetSkillEffect(SkillEventType eventType) => skillIndicator.SetActive(eventType != SkillEventType.Undefined);

    public void Setup(Texture? texture, SkillEventType eventType)
    {
        SetTexture(texture);
        SetSkillEffect(eventType);
    }

    public void Setup(Texture? texture, CardMst.Card card, long timestamp, bool startTimerDisable = false) =>
        Setup(texture, EventOfSkill(card, timestamp, startTimerDisable));

    public IEnumerator Setup(CardMst.Card card, PackageTextureCard cardPackage, long timestamp, bool startTimerDisable = false)
    {
        // The skill mark changes only after the load has finished; until then the previous one
        // stays visible.
        yield return cardPackage.LoadThumbnail(SetTexture, card.CardCd, this);
        SetSkillEffect(EventOfSkill(card, timestamp, startTimerDisable));
    }

    public IEnumerator Setup(
        CardMst.Card card,
        GenericResourceLoader resourceLoader,
        long timestamp,
        bool enablePickup = false,
        bool startTimerDisable = false)
    {
        // Set before the load, so the pick-up mark is already right while the picture is on its
        // way.
        EnablePickup = enablePickup;
        yield return Setup(card, resourceLoader.FindPackage<PackageTextureCard>()!, timestamp, startTimerDisable);
    }

    public IEnumerator Setup(AvatarMst.AvatarListClass avatar, PackageTextureAvatar avatarPackage)
    {
        yield return avatarPackage.LoadThumbnail(SetTexture, avatar.AvatarItemCode, this);
        // No skills are looked up for an avatar item, so this clears a mark left by an earlier
        // card.
        SetSkillEffect(SkillEventType.Undefined);
    }

    public IEnumerator Setup(AvatarMst.AvatarListClass avatar, GenericResourceLoader resourceLoader, bool enablePickup = false)
    {
        EnablePickup = enablePickup;
        yield return Setup(avatar, resourceLoader.FindPackage<PackageTextureAvatar>()!);
    }

    /// <summary>
    /// Takes the first event type that is not Undefined: Undefined, A, B gives A. With no such
    /// skill the result is the enum's zero value.
    /// </summary>
    static SkillEventType EventOfSkill(CardMst.Card card, long timestamp, bool startTimerDisable) => card
        .FindAllAvailableSkills(timestamp, startTimerDisable)
        .Select(skill => skill.EventType)
        .FirstOrDefault(type => type != SkillEventType.Undefined);
}
