namespace Document.Models;

/// <summary>The keys of one of the player's letters.</summary>
public sealed class Letter(JsonDict data)
{
    public string LetterCode { get; } = data.GetAsString("letter_cd");
    public long UserLetterID { get; } = data.GetAsLong("user_letter_id");
    public long ReceiptDate { get; } = data.GetAsLong("receipt_date");
    public bool ReadFlag { get; } = data.GetAsLong("read_flg") == 1;
}
