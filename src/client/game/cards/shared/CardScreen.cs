using App.Common.CardDetailDialog.Controller;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.CardListScene;

/// <summary>What the screens of the player's cards share: loading, header, guide and the way to a card's details.</summary>
public abstract class CardScreen(string titleKey, TutorialModalController.Type guide, params User[] extraActions) : Component
{
    protected Communicator Communicator { get; private set; } = null!;

    /// <summary>Whether the thumbnails mark a card's skill that is in term; the card list shows only the cards.</summary>
    protected virtual bool MarksSkills => true;

    protected GenericResourceLoader ResourceLoader { get; } =
        new(Package.PackageTextureCard, Package.PackageTextureItem) { LoadOnStart = true };

    protected ApiRequest Api { get; } = new()
    {
        MasterActions = [Master.Card, Master.Chara],
        UserActions = [User.CardList, User.DeckGet, .. extraActions],
        RequestOnStart = true,
    };

    /// <summary>What the header's help button does, for the card's dialog to do the same after a story.</summary>
    public Action HelpButtonCallback => OnHelpButton;

    public void OnHelpButton() => TutorialModalController.OpenAsHelp(guide);

    /// <summary>The screen's guide, which shows only until the player has read it through.</summary>
    public void StartTutorial() => TutorialModalController.Open(guide);

    /// <summary>Does nothing without a card.</summary>
    public void ShowCardDetailDialog(CardListPlus? card)
    {
        if (card != null) StartRoutine(CardDetailDialogController.Open(card.CardCd, titleKey, Node, OnHelpButton));
    }

    /// <summary>Fills the views while the curtain is closed.</summary>
    protected abstract IEnumerator SetUp();

    protected virtual void OnRevealed()
    {
        StartTutorial();
        MusicManager.Instance.PlaySound(BgmSoundCd.CardTop);
    }

    protected IEnumerator LoadThumbnails(IEnumerable<CardListPlus> cards)
    {
        foreach (var card in cards)
        {
            yield return ResourceLoader.With<PackageTextureCard>(package =>
                package.LoadThumbnail((Texture texture) => card.CardThumbnail = texture, card.CardCd, this));
        }
    }

    protected override void OnCreate()
    {
        Node.Attach(ResourceLoader);
        Node.Attach(Api);
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        yield return Wait.Until(() => ResourceLoader.IsCompleted && Api.IsCompleted);
        Communicator = new Communicator(Api, MarksSkills);
        yield return SetUp();
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, titleKey.Localize(), UIManager.Reveal, OnHelpButton);
        OnRevealed();
    }
}
