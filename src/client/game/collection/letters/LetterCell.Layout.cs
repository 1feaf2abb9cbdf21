/*
 * Builds a letter's row as a button that carries its own LetterCell. The cell's fields are filled
 * while the row is put together, and only then is the letter written into them.
 */
namespace App.Collection;

public sealed partial class LetterCell
{
    public const float Height = 128;

    public static Node Build(CollectionLetterSceneController controller, LetterData letter)
    {
        var cell = new LetterCell { _controller = controller };
        var row = Kit.Row(
                Kit.Box(Theme.IconDisc, Kit.Icon("letter", 40, Theme.Violet)).Sized(72, 72),
                Kit.Column(
                        cell._title = Kit.Label(TextTypeStatus.ListItem).Bold().OneLine(),
                        cell._info = Kit.Caption())
                    .Gap(4).Align(Alignment.Left).Grow(),
                cell._newObject = Kit.Chip("COLLECTION_NEW", Theme.PinkPill).Named("New"))
            .Gap(20).Pad(new Edges(20, 0)).Sized(660, Height);
        // Throttling holds back quick repeated taps, each of which would start another read
        // request while the letter is still unread.
        var button = Kit.Button(row, ButtonLook.Cell, cell.OnReadButton).Throttled(ButtonTimeSpan.Short)
            .Named($"Letter{letter.UserLetterID}");
        // Init writes to the title, info and mark, so it has to follow the row that creates them.
        button.Having(cell).Init(letter);
        return button.Node;
    }
}
