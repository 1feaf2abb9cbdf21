/*
 * Lays out the character card: a large picture, a centred line of speech and a close button. Build
 * assigns the two fields that Initialize fills.
 */
namespace App.Collection;

public sealed partial class CharacterDialogController
{
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<CharacterDialogController>("DICTIONARY_CHARA_TITLE", modal => Kit.Column(
            Kit.Group(modal._image = Kit.RawPicture(0, 0).Fill()).Sized(420, 540).Clipped(24),
            modal._serif = Kit.Label().Align(Alignment.Center),
            Kit.Button("CLOSE", ButtonLook.Negative, modal.Close).Named("CharacterDialogClose"))
        .Gap(Theme.Gap)).Set(modal => modal.IsAutoCloseWithDestroyEnable = true);
}
