namespace App.CollectionScene;

/// <summary>Shows a letter on the paper of its sender's group.</summary>
public sealed partial class ModalLetterController : Component
{
    public const string TemplatePath = "Collection/Prefabs/ModalLetter";

    static readonly string[][] Bands = [["1", "2", "3", "4"], ["5", "6", "7"], ["8", "12"], ["9", "10", "11"]];

    Image _bandLogo = null!;
    CommonText _sender = null!;
    CommonText _receiver = null!;
    CommonText _title = null!;
    CommonText _date = null!;
    CommonText _letter = null!;

    public Modal Modal => Node.Require<Modal>();

    public void Show(Models.Letter letter, string userName)
    {
        // Someone who belongs to no group writes on plain paper.
        var band = Array.FindIndex(Bands, members => members.Contains(letter.CharaCode));
        _bandLogo.Sprite = band < 0 ? null : BuiltIn.Sprite($"Letter/Band/{band}");
        (_sender.Text, _receiver.Text, _title.Text) = (letter.CharaName, userName, letter.LetterTitle);
        _date.Text = UnixTime.DateTimeToFormat(letter.ReceiptDate, "yyyy/MM/dd");
        _letter.Text = letter.LetterText.ReplacePlayerName(userName);
        Modal.Show();
    }
}
