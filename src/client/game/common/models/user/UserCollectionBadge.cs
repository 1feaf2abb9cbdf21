/*
 * Reads five counters from one reply at construction and keeps them unchanged, so fresh counts
 * call for a new instance.
 */
namespace App.Common.Models;

/// <summary>How many new entries each collection has.</summary>
public sealed class UserCollectionBadge(JsonDict data)
{
    public int Mail { get; } = data.GetAsInt("mail");
    public int Card { get; } = data.GetAsInt("card");
    public int Still { get; } = data.GetAsInt("still");
    public int Music { get; } = data.GetAsInt("music");
    public int Story { get; } = data.GetAsInt("story");
}
