namespace Halden.Server;

/// <summary>A reward that waits in the box until <c>AcceptLimit</c>, or for good when that is 0.</summary>
public sealed record BoxedPresent(long UserPresentId, string PresentItemCd, long AddPresentTime, long AcceptLimit);

/// <summary>The rewards that the player has yet to take.</summary>
public sealed class PresentBox : ITimed
{
    public List<BoxedPresent> Waiting { get; set; } = [];

    public long LastId { get; set; }

    public void Add(string presentCd, long now, long acceptLimit = 0) =>
        Waiting.Add(new BoxedPresent(++LastId, presentCd, now, acceptLimit));

    bool ITimed.CatchUp(long now) => Waiting.RemoveAll(present => !GameTime.IsWithin(now, 0, present.AcceptLimit)) > 0;
}
