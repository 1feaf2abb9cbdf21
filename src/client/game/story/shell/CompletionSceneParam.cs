using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.TicketComplete.Models;

/// <summary>The story that a completion mode closes. Only a ticket of the main story has a result.</summary>
public sealed record SceneParam(
    StoryKind Kind, string CharaCode, string TicketCode, string Route, CompleteTicketResult? Result, bool IsJustPurchased);
