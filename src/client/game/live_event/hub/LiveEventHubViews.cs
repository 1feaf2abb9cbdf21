using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;

namespace App.Event.LiveEvent;

/// <summary>A button with a lit and an unlit icon. The hub's live and mini-game buttons are two of them.</summary>
public sealed class LiveButtonView(CommonButton commonButton, Node icon, Node inactiveIcon) : Component
{
    public void SetButtonActive(bool active)
    {
        commonButton.Interactable = active;
        icon.SetActive(active);
        inactiveIcon.SetActive(!active);
    }
}

/// <summary>The bonus button: the next reward's picture, or its plain icon when none is ahead.</summary>
public sealed class BonusButtonView(LiveEventSceneMyPageCommunicator communicator, Node icon, Image nextBonusImage) : Component
{
    public const string LetterPicture = "Common/Textures/HLD_common_thumbnail_letter";
    public const string StoryPicture = "Common/Textures/HLD_common_thumbnail_book_open";

    public IEnumerator SetBonusImage(LiveEventMst.LiveEvent.LivePBonus? bonus)
    {
        if (bonus != null) yield return SetPresentThumbnailImage(bonus, nextBonusImage);
        nextBonusImage.Node.SetActive(bonus != null);
        icon.SetActive(bonus == null);
    }

    /// <summary>A letter or a story has a fixed picture; a present shows its item, card or avatar item, and one of another kind none.</summary>
    public IEnumerator SetPresentThumbnailImage(LiveEventMst.LiveEvent.LivePBonus bonus, Image image)
    {
        if (bonus.IsLetter || bonus.IsStory)
        {
            image.Sprite = BuiltIn.Sprite(bonus.IsLetter ? LetterPicture : StoryPicture);
            yield break;
        }
        var loader = communicator.ResLoader;
        switch (communicator.PresentMst.GetByPresentCd(bonus.PresentItemCd))
        {
            case { IsAvatar: true } present:
                yield return loader.LoadSprite<PackageTextureAvatar>(image, $"thumbnail/{present.AvatarItemCode}.png");
                break;
            case { IsCard: true } present:
                yield return loader.LoadSprite<PackageTextureCard>(image, $"thumbnail/{present.CardCode}.png");
                break;
            case { IsItem: true } present:
                yield return loader.LoadSprite<PackageTextureItem>(image, $"thumbnail/{present.ItemCode}.png");
                break;
        }
    }
}

/// <summary>The portal member's full card behind the hub, framed at its middle, with his autograph on the rarest cards.</summary>
public sealed class LiveEventBackgroundView(
    LiveEventSceneMyPageCommunicator communicator, Image backgroundImage, Image cardImage, Node twinkle, RawImage sign) : Component
{
    const int SignRarity = 5;

    public IEnumerator SetBackground()
    {
        sign.Node.SetActive(false);
        if (communicator.PortalInfo is not { } portal) yield break;
        var card = communicator.CardMst.GetByCardCd(portal.CardCd);
        Texture? picture = null;
        if (communicator.ResLoader.FindPackage<NotPackageTextureCard>() is { } cards)
            yield return cards.LoadCardTexture(loaded => picture = loaded, portal.CardCd, this);
        if (card is { Rarity: >= SignRarity } && communicator.ResLoader.FindPackage<PackageTextureChara>() is { } charas)
        {
            yield return charas.LoadSignTexture(loaded => sign.Texture = loaded, card.CharaCd, this);
            sign.Node.SetActive(sign.Texture != null);
        }
        if (picture == null) yield break;
        backgroundImage.Sprite = CentreCrop.Of(picture, backgroundImage.Node.Size);
        cardImage.Sprite = CentreCrop.Of(picture, cardImage.Node.Size);
        twinkle.SetActive(true);
    }
}
