using Halden.Story.Brindle.Controllers;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Interfaces;

namespace App.Common;

/// <summary>Plays a ticket from its top, keeping no place in it. A reader who leaves early goes to the home screen.</summary>
public abstract class WholeTicketPlayer : StoryPlayerControllerBase
{
    protected string TicketCode { get; set; } = "";

    protected string PlayerName { get; set; } = "";

    protected sealed override string GetTicketCode() => TicketCode;

    protected sealed override string GetPlayerName() => PlayerName;

    protected sealed override ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket) => ticket;

    protected override void ReturnToTop() => MyPageScene.ChangeScene();
}
