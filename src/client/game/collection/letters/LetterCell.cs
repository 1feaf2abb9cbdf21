/*
 * Shows one letter of the list and opens it on a tap. A read letter goes straight to the
 * controller; an unread one is reported to the server first. The read state lives on the
 * LetterData, so the list's unread filter sees the change as well.
 */
using static App.Common.ApiRequest;

namespace App.Collection;

/// <summary>One letter of a page: its title, when and how it came, and a mark until it has been read.</summary>
public sealed partial class LetterCell : Component
{
    CollectionLetterSceneController _controller = null!;
    CommonText _title = null!;
    CommonText _info = null!;
    Node _newObject = null!;
    LetterData _letter = null!;

    public static string DateTimeToFormat(long time, string format) => UnixTime.DateTimeToFormat(time, format);

    public void Init(LetterData letter)
    {
        _letter = letter;
        _title.Text = letter.LetterMaster.Title;
        _info.Text = $"{DateTimeToFormat(letter.ReceiptDate, "yyyy/MM/dd")}\n{letter.LetterMaster.GetSituation}";
        _newObject.SetActive(!letter.ReadFlag);
    }

    public void OnReadButton()
    {
        if (_letter.ReadFlag)
            _controller.OnReadLetterButton(_letter);
        else
            _controller.StartRoutine(Read());
    }

    IEnumerator Read()
    {
        var succeeded = false;
        yield return SimpleRequest(
            new Dictionary<User, JsonDict> { [User.LetterRead] = new() { ["user_letter_id"] = _letter.UserLetterID } },
            (ok, _, _) => succeeded = ok);
        // When the request fails, the letter stays unread, keeps its mark and does not open;
        // another tap tries again.
        if (!succeeded) yield break;
        _letter.ReadFlag = true;
        // The routine runs on the controller and may outlast this cell, so the mark is touched
        // only while the cell lives. The letter opens either way.
        if (this.IsAlive()) _newObject.SetActive(false);
        _controller.OnReadLetterButton(_letter);
    }
}
