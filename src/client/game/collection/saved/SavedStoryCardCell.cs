/*
 * Builds the row for a card: thumbnail, name, up to three story buttons and a hint line shared by
 * them. An open story's button hands the card and the story's index to the controller; a locked
 * one shows or hides the experience it needs. The index must mean the same story in ReadFlags,
 * StorySpecialMasters and Entries, which SavedStoryCardData fills in step.
 */
namespace App.Collection;

/// <summary>A card and a button for each of its stories; a locked one tells what opens it.</summary>
public sealed class SavedStoryCardCell
{
    public const float Height = 220;
    const int MostButtons = 3;

    public static Node Build(CollectionSavedStorySceneController controller, SavedStoryCardData card)
    {
        var thumbnail = Kit.RawPicture(0, 0).Fill();
        thumbnail.Texture = card.TextureThumbnail;
        thumbnail.Color = card.ShowFlag ? Color.White : CollectionThumbnail.UnacquiredTint;
        var balloon = Kit.Caption().Named("Balloon");
        balloon.Node.SetActive(false);
        // Index of the button whose hint is showing, or -1 for none; the click handlers of this
        // row share it.
        var shown = -1;

        var buttons = card.ReadFlags.Take(MostButtons).Select((state, index) =>
        {
            var title = card.StorySpecialMasters[index]?.Title ?? "";
            var button = Kit.Button(title, state == SavedStoryCardData.ReadType.LOCK ? ButtonLook.Outline : ButtonLook.Normal)
                .Small().Grow().Named($"CardStory{card.CardMaster.CardCd}_{index}");
            if (state == SavedStoryCardData.ReadType.LOCK) button.WithIcon("lock");
            if (state == SavedStoryCardData.ReadType.UNREAD) button.WithBadge().Badge!.SetText(Badge.Exclamation);
            // A locked story stays tappable on an acquired card, because the tap is what shows its
            // condition.
            button.Interactable = card.ShowFlag && card.StorySpecialMasters[index] != null;
            button.Clicked += () =>
            {
                if (state != SavedStoryCardData.ReadType.LOCK)
                {
                    button.Badge?.Visibility = false;
                    controller.OnReadCardStoryButton(card, index);
                    return;
                }
                // Tapping locked button 0 shows its hint, button 1 then replaces the text, and
                // button 1 again sets -1 and hides it.
                shown = shown == index ? -1 : index;
                balloon.Text = "OPEN_CONDITION".Localize(title, card.Entries[index].UnlockExperiencePoint);
                balloon.Node.SetActive(shown >= 0);
            };
            return button.Node;
        });

        return Kit.Row(
                Kit.Group(Kit.Group(thumbnail).Clipped(12)).Sized(150, 150),
                Kit.Column(
                        Kit.Label(TextTypeStatus.ListItem).Bold().OneLine().Showing(card.CardName),
                        Kit.Row([.. buttons]).Gap(8).Grow(),
                        balloon)
                    .Gap(8).Align(Alignment.Left).Grow())
            .Gap(16).Pad(new Edges(16, 12)).Sized(660, Height).Backed(Theme.Card).Named($"CardCell{card.CardMaster.CardCd}");
    }
}
