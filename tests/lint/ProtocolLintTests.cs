using System.Reflection;
using System.Text.RegularExpressions;
using App.Common;
using Halden.HTTPCommunication.Error;
using Halden.Server;

namespace Halden.Tests.Lint;

/// <summary>
/// The client and the server share no code, so these read both sides and check that they agree: every action the client
/// names is answered, and every status the client recovers from is one the server sends under the same code.
/// </summary>
public sealed partial class ProtocolLintTests
{
    /// <summary>
    /// Actions of screens that are not built yet, which the server does not answer. Strike each off as its feature lands.
    /// </summary>
    static readonly HashSet<string> NotBuiltYet =
    [
    ];

    /// <summary>Statuses that only screens not built yet recover from.</summary>
    static readonly HashSet<string> StatusesNotBuiltYet =
    [
    ];

    static readonly string ClientFolder = Path.Combine(TestHost.Repository, "src/client");

    [Fact]
    public void EveryActionTheClientNamesIsAnsweredByTheServerOrStandsOnTheListOfThoseNotBuiltYet()
    {
        var answered = Marked.With<UserActionAttribute>().Select(action => action.Mark.Path).ToHashSet();
        var masterMethods = Marked.With<MasterActionAttribute>().Select(action => action.Mark.Path).ToHashSet();
        var tables = Directory.GetFiles(Path.Combine(TestHost.Repository, "build/content/server/master"), "*.json")
            .Select(Path.GetFileNameWithoutExtension).ToHashSet();

        var unanswered = ClientActions<ApiRequest.User>().Where(path => !answered.Contains(path))
            .Concat(ClientActions<ApiRequest.Master>().Where(path => !masterMethods.Contains(path) && !HasTable(path)))
            .ToHashSet();

        Assert.True(unanswered.IsSubsetOf(NotBuiltYet), $"The server does not answer: {Listed(unanswered.Except(NotBuiltYet))}");
        Assert.True(
            NotBuiltYet.IsSubsetOf(unanswered),
            $"Answered now, so strike from {nameof(NotBuiltYet)}: {Listed(NotBuiltYet.Except(unanswered))}");

        bool HasTable(string path) =>
            path.EndsWith("/mst", StringComparison.Ordinal) && tables.Contains(path[..^4].Replace('/', '_'));
    }

    [Fact]
    public void EveryStatusTheClientRecoversFromIsSentByTheServerUnderTheSameCode()
    {
        // Features may each name a shared status; they must agree on its code, or this throws with the name.
        var sent = ServerStatuses().Distinct().ToDictionary(status => status.Name, status => status.Code);
        var table = ClientStatuses().ToDictionary(status => status.Name, status => status.Code);

        // A status both sides name must have one code on both.
        Assert.Empty(sent.Where(status => table.TryGetValue(status.Key, out var code) && code != status.Value)
            .Select(status => $"{status.Key}: server {status.Value}, client {table[status.Key]}"));

        var sentCodes = sent.Values.ToHashSet();
        var recovered = RecoveredStatuses().ToHashSet();
        var unsent = recovered.Where(code => !sentCodes.Contains(code)).ToHashSet();
        Assert.True(
            unsent.IsSubsetOf(StatusesNotBuiltYet), $"The server never sends: {Listed(unsent.Except(StatusesNotBuiltYet))}");
        Assert.True(
            StatusesNotBuiltYet.IsSubsetOf(unsent),
            $"Sent now, so strike from {nameof(StatusesNotBuiltYet)}: {Listed(StatusesNotBuiltYet.Except(unsent))}");
    }

    static string Listed(IEnumerable<string> items) => string.Join(", ", items.Order());

    static IEnumerable<string> ClientActions<TAction>() where TAction : struct, Enum =>
        Enum.GetValues<TAction>().Select(action => ApiActionAttribute.Of(action).ActionName);

    static IEnumerable<(string Name, string Code)> ServerStatuses() =>
        from type in typeof(Refusal).Assembly.GetTypes()
        where type.IsEnum && type.Name.EndsWith("Error", StringComparison.Ordinal)
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        select (field.Name, $"{Convert.ToInt32(field.GetValue(null)):D4}");

    static IEnumerable<(string Name, string Code)> ClientStatuses() =>
        from field in typeof(WWWRecoverbleError.Statuses).GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.IsLiteral
        select (field.Name, (string)field.GetRawConstantValue()!);

    /// <summary>The table's constants and its lists of them, each by name.</summary>
    static Dictionary<string, string[]> StatusNames() =>
        typeof(WWWRecoverbleError.Statuses).GetFields(BindingFlags.Public | BindingFlags.Static).ToDictionary(
            field => field.Name,
            field => field.IsLiteral
                ? new[] { (string)field.GetRawConstantValue()! }
                : ((IEnumerable<string>)field.GetValue(null)!).ToArray());

    /// <summary>
    /// The statuses that client code recovers from: the constants and lists of the status table that it names outside the
    /// table, and the codes it writes out in a call to <c>Recover</c> or <c>On</c> or in a constant named for statuses.
    /// </summary>
    static IEnumerable<string> RecoveredStatuses()
    {
        var table = StatusNames();
        var tableFile = Path.Combine(ClientFolder, "framework/foundation/api/errors/WWWRecoverbleError.Statuses.cs");
        foreach (var file in Directory.EnumerateFiles(ClientFolder, "*.cs", SearchOption.AllDirectories))
        {
            if (file == tableFile) continue;
            var source = File.ReadAllText(file);
            var names = source.Contains("using static Halden.HTTPCommunication.Error.WWWRecoverbleError.Statuses;")
                ? Identifier().Matches(source).Select(name => name.Value)
                : QualifiedStatus().Matches(source).Select(name => name.Groups[1].Value);
            foreach (var name in names)
                foreach (var code in table.GetValueOrDefault(name, []))
                    yield return code;
            foreach (Match statement in RecoveryWithCodes().Matches(source))
                foreach (Match code in Code().Matches(statement.Value))
                    yield return code.Groups[1].Value;
        }
    }

    [GeneratedRegex(@"\bStatuses\.(\w+)")]
    private static partial Regex QualifiedStatus();

    [GeneratedRegex(@"\b[A-Z]\w+\b")]
    private static partial Regex Identifier();

    // A call that recovers, or a constant or array named for statuses, up to the end of its statement.
    [GeneratedRegex(@"(\.Recover\(|\.On\(|\w*(Status|Codes)\s*=\s*)[^;]*;")]
    private static partial Regex RecoveryWithCodes();

    [GeneratedRegex("\"(\\d{4})\"")]
    private static partial Regex Code();
}
