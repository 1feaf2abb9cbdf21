/*
 * Reads each ticket of the built story table in a bare player, once for each answer that its
 * choices offer. Flaws reported by the log and scenes that no reading reached gather in _faults,
 * so a single run lists them together instead of stopping at the first. A further test plays one
 * story through the digest player.
 */
using System.Text.Json.Nodes;
using App.Common;
using App.Event.CollectEvent;
using Halden.CommonUI;
using Halden.Story.Brindle.Controllers;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Interfaces;
using Halden.Utilities.Utils;

namespace Halden.Tests.Client;

/// <summary>Reads all the stories of the built content in the real player.</summary>
public sealed class EveryTicketTests : ScreenTest
{
    /// <summary>
    /// A set, because several readings of one ticket can report the same flaw; sorting keeps a
    /// ticket's faults together.
    /// </summary>
    readonly SortedSet<string> _faults = [];
    /// <summary>
    /// The ticket being read, which Note puts before each flaw. It has to be set before the reading
    /// starts.
    /// </summary>
    string _reading = "";

    public EveryTicketTests()
    {
        Server.AtHome();
        Log.FlawFound += Note;
    }

    [Fact]
    public void EverySceneIsReachedBySomeAnswerAndHasItsPicturesAndSounds()
    {
        var table = Path.Combine(Server.Options.ContentFolder, "master", "story_script.json");
        string[] codes = [.. JsonNode.Parse(File.ReadAllText(table))!.AsArray().Select(ticket => (string)ticket!["ticket_cd"]!)];
        // An empty table would otherwise let the test pass without reading anything.
        Assert.NotEmpty(codes);

        foreach (var code in codes)
            ReadEveryBranch(_reading = code);

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    [Fact]
    public void AStoryPlayedWithinAScreenCallsBackAndGoes()
    {
        var (player, calls) = (Templates.Create<SimpleDigestStoryPlayer>(SimpleDigestStoryPlayer.TemplatePath), 0);
        player.Play("pov_1_1", "澪", () => calls++);
        ReadUntil(() => !player.IsAlive());
        Assert.Equal(1, calls);
    }

    public override void Dispose()
    {
        // Detached before the base class tears down, so that nothing raised during teardown is
        // noted.
        Log.FlawFound -= Note;
        base.Dispose();
    }

    void Note(Flaw flaw, string name) => _faults.Add($"{_reading}: {flaw} {name}");

    /// <summary>
    /// The first reading, with answer 1, also yields the ticket whose choices give the remaining
    /// answers. Except drops 1 and duplicates: options 1, 2, 1, 3 lead to two more readings, with 2
    /// and 3.
    /// </summary>
    void ReadEveryBranch(string code)
    {
        HashSet<string> seen = [];
        var ticket = Read(code, answer: 1, seen);
        var answers = ticket.Scenes.Values.SelectSome(scene => scene.Choices).SelectMany(choices => choices.Options);
        foreach (var answer in answers.Select(option => option.Id).Except([1]))
            Read(code, answer, seen);
        _faults.UnionWith(ticket.Scenes.Keys.Except(seen).Select(scene => $"{scene} is never reached"));
    }

    /// <summary>
    /// The code, answer and shared set are assigned before the player goes live, since it asks for
    /// them while starting.
    /// </summary>
    StoryTicket Read(string code, int answer, HashSet<string> seen)
    {
        var player = Kit.Stage<Player>(_ => []).Set(it => (it.Code, it.Answer, it.Seen) = (code, answer, seen));
        Live(player);
        ReadUntil(() => player.Finished != null);
        player.Node.DestroyNow();
        return player.Finished!;
    }

    sealed class Player : StoryPlayerControllerBase
    {
        public string Code { get; set; } = "";
        public int Answer { get; set; }
        public HashSet<string> Seen { get; set; } = [];
        public StoryTicket? Finished { get; private set; }

        protected override string GetPlayerName() => "澪";

        protected override string GetTicketCode() => Code;

        protected override ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket)
        {
            // The answer is reserved before the commands are handed out, so the story runs through
            // its choices without a tap.
            ticket.ReserveChoice(Answer);
            ticket.OnSceneStart += scene => Seen.Add(scene.Code);
            return ticket;
        }

        protected override void ReturnToTop() => Assert.Fail($"{Code} was left.");

        /// <summary>
        /// Ends the wait in Read and hands over the ticket.
        /// </summary>
        protected override void GoToFinishReadingScene() => Finished = TicketMaster;
    }
}
