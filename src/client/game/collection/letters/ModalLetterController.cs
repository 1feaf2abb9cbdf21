/*
 * Shows a letter with the logo of its sender's band. The two public Show methods reduce their
 * different letter types to the same plain values, and the private one picks the logo, fills the
 * texts and opens the dialog.
 */
namespace App.CollectionScene;

/// <summary>Shows a letter on the paper of its sender's group.</summary>
public sealed partial class ModalLetterController : Component
{
    public const string TemplatePath = "Collection/Prefabs/ModalLetter";

    /// <summary>
    /// A row's position is the number in its logo's path, so the order of rows matters: code "6"
    /// stands in the second row, which gives index 1 and Letter/Band/1.
    /// </summary>
    static readonly string[][] Bands = [["1", "2", "3", "4"], ["5", "6", "7"], ["8", "12"], ["9", "10", "11"]];

    Image _bandLogo = null!;
    CommonText _sender = null!;
    CommonText _receiver = null!;
    CommonText _title = null!;
    CommonText _date = null!;
    CommonText _letter = null!;

    public Modal Modal => Node.Require<Modal>();

    public void Show(App.Collection.LetterData letter, string userName) => Show(
        letter.CharaCd, letter.CharaName, letter.LetterMaster.Title, letter.ReceiptDate, letter.LetterMaster.Text, userName);

    public void Show(Models.Letter letter, string userName) =>
        Show(letter.CharaCode, letter.CharaName, letter.LetterTitle, letter.ReceiptDate, letter.LetterText, userName);

    public static string DateTimeToFormat(long time, string format) => UnixTime.DateTimeToFormat(time, format);

    void Show(string charaCode, string charaName, string title, long receiptDate, string text, string userName)
    {
        // Someone who belongs to no group writes on plain paper.
        var band = Array.FindIndex(Bands, members => members.Contains(charaCode));
        // FindIndex gives -1 for a code in no row; the sprite is then cleared and its node hidden.
        _bandLogo.Sprite = band < 0 ? null : BuiltIn.Sprite($"Letter/Band/{band}");
        _bandLogo.Node.SetActive(band >= 0);
        (_sender.Text, _receiver.Text, _title.Text) = (charaName, userName, title);
        _date.Text = DateTimeToFormat(receiptDate, "yyyy/MM/dd");
        // Only the body has the player's name put into it; the title is shown as it comes.
        _letter.Text = text.ReplacePlayerName(userName);
        // Opens last, when every field already holds this letter.
        Modal.Show();
    }
}
