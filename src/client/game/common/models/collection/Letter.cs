/*
 * Joins three sources into one flat object at construction: the player's own row, the letter
 * master and the character master. The letter code leads to the master row, and the sender's code
 * found there leads to the name. Only the read flag and the signature texture can change
 * afterwards.
 */
namespace App.CollectionScene.Models;

/// <summary>A letter that the player has received, joined with its text and its sender.</summary>
public sealed class Letter
{
    public Letter(JsonDict userLetter, IEnumerable<JsonDict> masterLetters, IEnumerable<JsonDict> masterCharas)
    {
        UserLetterID = userLetter.GetAsLong("user_letter_id");
        LetterCode = userLetter.GetAsString("letter_cd");
        ReadFlag = userLetter.IsOne("read_flg");
        ReceiptDate = userLetter.GetAsLong("receipt_date");

        // Of several rows with this code the last one wins; without a match, the fields are read
        // from an empty row.
        var master = new LetterMst.Letter(masterLetters.LastOrDefault(row => row.GetAsString("cd") == LetterCode) ?? []);
        (CharaCode, LetterTitle, LetterText, GetSituation) = (master.CharaCd, master.Title, master.Text, master.GetSituation);
        (EventFlag, StartAt, EndAt) = (master.EventFlag, master.Start, master.End);
        // CharaCode must be set before this search, which compares against it.
        CharaName = masterCharas.LastOrDefault(row => row.GetAsString("chara_cd") == CharaCode)?.GetAsString("chara_fullname")
            ?? "";
    }

    public long UserLetterID { get; }
    public string LetterCode { get; }
    public bool ReadFlag { get; set; }
    public long ReceiptDate { get; }
    public string CharaCode { get; }
    public string CharaName { get; }
    public string LetterTitle { get; }
    public string LetterText { get; }
    public string GetSituation { get; }
    public bool EventFlag { get; }
    public long StartAt { get; }
    public long EndAt { get; }

    /// <summary>Empty until a screen loads the sender's signature.</summary>
    public Texture TextureCharaSign { get; set; } = new();
}
