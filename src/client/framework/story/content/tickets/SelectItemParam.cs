using Halden.Story.Driver.SystemDialogs;

namespace Halden.Story.Brindle.Models.Stories;

/// <summary>
/// Travels with an answer through the choice dialog: the scene that asked, the answer's number, and where it leads.
/// </summary>
public sealed record SelectItemParam(string SceneCode, int Id, string NextSceneCode) : ISelectItemParameter
{
    public int Id { get; set; } = Id;
}
