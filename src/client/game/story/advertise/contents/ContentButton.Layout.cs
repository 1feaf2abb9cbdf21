/*
 * Builds the button's tree in its large or small size and fills the fields that InitContent later
 * paints. The overlays and the badge start hidden, so a slot shows them only when its state asks
 * for it.
 */
namespace App.StoryAdvertiseScene;

public sealed partial class ContentButton
{
    public static ContentButton Build(bool isBig) => Kit.View<ContentButton>(button =>
    {
        // The title is 32 narrower than the button: 298 when big, 192 when small.
        var (width, height, icon, text) = isBig ? (330f, 168f, 60f, 30f) : (224f, 114f, 40f, 23f);
        button._background = Kit.RawPicture(width, height).With(
            button._offImage = Kit.RawPicture(0, 0).Fill().Hidden(),
            Kit.Column(
                button._iconImage = Kit.RawPicture(icon, icon),
                button._titleText = Kit.Label(size: text).Light().Bold().OneLine().Wide(width - 32)).Gap(4),
            button._comingSoonImage = Kit.RawPicture(0, 0).Fill().Hidden(),
            button._newBadge = Kit.Chip("STORY_ADVERTISE_NEW", Theme.Badge).Pad(new Edges(12, 1))
                .At(Alignment.TopLeft, -2, -4).Named("New").Hidden());
        return button._commonButton = Kit.Tappable(button._background, button.OnSelectButton);
    });
}
