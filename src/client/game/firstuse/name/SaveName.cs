namespace App.NameEntry;

/// <summary>Sends the player's name, and keeps the server's reason when it refuses it.</summary>
public sealed class SaveName : RequestComponent
{
    public const string SaveNameAction = "user/savename";

    /// <summary>An address, a phone number, an emoji, a banned word, nothing, too much.</summary>
    static readonly string[] Refusals = ["0201", "0202", "0203", "0204", "0207", "0208"];

    public bool IsRecoverable => Error != null;

    public string ErrorMessage => Error?.Message ?? "";

    public Wait Request(string playerName) =>
        Send(new ApiBatch(SaveNameAction, isMaster: false, new() { ["name"] = playerName }).Recover(Refusals));
}
