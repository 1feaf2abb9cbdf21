/*
 * Builds the letter dialog as a sheet of paper inside an overlay. Two components share the work:
 * ModalLetterController holds the texts and the logo, while the inner Modal opens and closes the
 * whole. Build only creates empty fields; Show fills them before it opens the Modal.
 */
namespace App.CollectionScene;

public sealed partial class ModalLetterController
{
    const float TextWidth = 560;

    /// <summary>
    /// The scroll area grows with the letter up to 620 and scrolls beyond that. It is 560 + 40 =
    /// 600 wide, so it stays wider than its text.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.View<ModalLetterController>(letter => Kit.Overlay<Modal>(modal => Kit.Column(
            Kit.Column(
                    Kit.Box(Theme.PaperTrim).Floating().Fill(12),
                    letter._bandLogo = Kit.Picture(300, 110),
                    letter._title = Handwriting(34).Tinted(Theme.Violet).Bold().OneLine().Wide(TextWidth),
                    Kit.Box(Theme.GoldPill).Sized(120, 2),
                    Kit.Row(letter._receiver = Handwriting(30), Handwriting(26, "LETTER_TO")).Gap(8).Align(Alignment.Left)
                        .Wide(TextWidth),
                    Kit.Scroll(
                        Kit.Column(letter._letter = Handwriting(27).Spaced(1.15f).Align(Alignment.TopLeft).Wide(TextWidth)))
                        .Wide(TextWidth + 40).TallUpTo(620).Named("LetterText"),
                    Kit.Row(letter._date = Handwriting(22).Tinted(Theme.Muted), Kit.Spacer(), letter._sender = Handwriting(30))
                        .Wide(TextWidth),
                    // Closing sits on the paper itself, so nothing of the page behind shows between the two.
                    Kit.Button("CLOSE", ButtonLook.Negative, modal.Close))
                .Gap(18).Pad(new Edges(24, 44)).Wide(Theme.DialogWidth).Backed(Theme.Paper).Blocking()))
        .Set(modal => modal.IsAutoCloseWithDestroyEnable = true).Named("ModalLetter"));

    /// <summary>
    /// Gives all the letter's texts one ink and typeface. Without a key the text starts empty and
    /// waits for Show; the fixed LETTER_TO label is the one that passes a key.
    /// </summary>
    static CommonText Handwriting(float size, string key = "") => Kit.Text(key, size: size).Tinted(Theme.Ink).Serif().Plain();
}
