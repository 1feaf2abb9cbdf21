namespace App.StoryScene.TicketComplete.Models;

// One slot in the preferences carries a result through the mission screens, and over a restart, until it has been shown.
public sealed partial class CompleteTicketResult
{
    const string SlotOwnerKey = "complete_ticket_result_key";
    const string SlotKey = "complete_ticket_result";

    public static void Save(string chapterCode, int ticketNo, CompleteTicketResult result)
    {
        WriteSlot(chapterCode, ticketNo, result.ToJson());
        Preferences.Save();
    }

    /// <summary>Empty unless the slot holds the result of this very ticket.</summary>
    public static Option<CompleteTicketResult> Restore(string chapterCode, int ticketNo) =>
        Preferences.GetString(SlotOwnerKey, "") == SlotOwner(chapterCode, ticketNo)
            ? Option.Bind(Json.DeserializeObject(Preferences.GetString(SlotKey, ""))).Map(Create)
            : default;

    /// <summary>
    /// Empties the slot, whichever ticket's result it holds. The file is written off the main thread, since the result
    /// screen opens in the same frame.
    /// </summary>
    public static void Remove(string chapterCode, int ticketNo)
    {
        WriteSlot(chapterCode, ticketNo, "");
        Preferences.SaveSoon();
    }

    static string SlotOwner(string chapterCode, int ticketNo) => $"{chapterCode}_{ticketNo}";

    static void WriteSlot(string chapterCode, int ticketNo, string json)
    {
        Preferences.SetString(SlotOwnerKey, SlotOwner(chapterCode, ticketNo));
        Preferences.SetString(SlotKey, json);
    }
}
