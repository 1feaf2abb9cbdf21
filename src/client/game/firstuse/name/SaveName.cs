namespace App.NameEntry;

/// <summary>Sends the player's name, and keeps the server's reason when it refuses it.</summary>
public sealed class SaveName : RequestComponent
{
    public const string SaveNameAction = "user/savename";

    public bool IsRecoverable => Error != null;

    public string ErrorMessage => Error?.Message ?? "";

    public Wait Request(string playerName) =>
        Send(new ApiBatch(SaveNameAction, isMaster: false, new() { ["name"] = playerName })
            .Recover(WWWRecoverbleError.Statuses.NameRefusals));
}
