/*
 * Joins a received letter with its master row and looks up the sender's name once, on
 * construction. ReadFlag alone has a setter; LetterCell raises it after the server has accepted
 * the read.
 */
namespace App.Collection;

/// <summary>A letter the player has received, with its master row.</summary>
public sealed class LetterData(JsonDict userLetter, LetterMst.Letter letterMaster, CharaMst charaMaster)
{
    public long UserLetterID { get; } = userLetter.GetAsLong("user_letter_id");
    public string LetterCd { get; } = userLetter.GetAsString("letter_cd");
    public bool ReadFlag { get; set; } = userLetter.IsOne("read_flg");
    public long ReceiptDate { get; } = userLetter.GetAsLong("receipt_date");
    public LetterMst.Letter LetterMaster { get; } = letterMaster;
    public string CharaCd => LetterMaster.CharaCd;
    /// <summary>
    /// A sender missing from the character master gets an empty name.
    /// </summary>
    public string CharaName { get; } = charaMaster.GetByCharaCd(letterMaster.CharaCd)?.CharaFullName ?? "";
}
