using App.StoryScene.TicketComplete.Models;
using static App.Common.ApiRequest;

namespace App.StoryScene.TicketComplete.Apis;

/// <summary>Looks up the stories beside the main one, and their presents.</summary>
public sealed class StorySpecial : MasterLookup
{
    public const string StorySpecialAction = "story/special", PresentMasterAction = "present/mst";

    public StorySpecial() => Add(Master.StorySpecial, Master.Present);

    /// <summary>Of several stories with one ticket, the last counts.</summary>
    public Option<StorySpecialResult> Find(string ticketCode) => Option
        .Bind(Rows(Master.StorySpecial).LastOrDefault(row => row.GetAsString("ticket_cd") == ticketCode))
        .Map(StorySpecialResult.Create);
}
