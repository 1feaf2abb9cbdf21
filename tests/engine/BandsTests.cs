namespace Halden.Tests.Engine;

public sealed class BandsTests
{
    /// <summary>
    /// The thread that takes the first piece is held up until every other piece is done, as a band thread is when a busy
    /// machine wakes it late: the others take over its share, and each piece is done once.
    /// </summary>
    [Fact]
    public void PiecesLeftByAThreadHeldUpAreDoneByTheOthers()
    {
        Assert.SkipUnless(Bands.Count > 1, "One core has no other thread to take over.");
        var pieces = Bands.Count * 3;
        var done = new int[pieces];
        var (finished, waitedFor) = (0, false);
        Bands.Run(pieces, piece =>
        {
            if (piece == 0)
                waitedFor = SpinWait.SpinUntil(() => Volatile.Read(ref finished) == pieces - 1, TimeSpan.FromSeconds(20));
            Interlocked.Increment(ref done[piece]);
            Interlocked.Increment(ref finished);
        });

        Assert.True(waitedFor, "The other pieces waited for the thread held up.");
        Assert.All(done, times => Assert.Equal(1, times));
    }

    [Fact]
    public void AFailedPieceIsReportedOnceAllAreDone()
    {
        var done = 0;
        var failure = Assert.Throws<InvalidOperationException>(() => Bands.Run(Bands.Count * 2, piece =>
        {
            Interlocked.Increment(ref done);
            if (piece == 1) throw new ArgumentException("broken band");
        }));
        Assert.IsType<ArgumentException>(failure.InnerException);
        Assert.Equal(Bands.Count * 2, done);
    }
}
