/*
 * Chooses a phrase for a social network post by situation, time and, if asked, event. Both lookups
 * narrow the messages through InTerm and take the first match in row order, or null if there is
 * none. Platform plays no part in the choice.
 */
namespace App.Common.Models;

/// <summary>The phrases offered for posting to a social network.</summary>
public sealed class SnsMst(IEnumerable<JsonDict> rows)
{
    public IReadOnlyList<Message> Messages { get; } = [.. rows.Select(row => new Message(row))];

    /// <summary>
    /// Ignores the event code, so it can also return a phrase that belongs to an event.
    /// </summary>
    public Message? GetBySituationAndTimestamp(string situation, long timestamp) => InTerm(situation, timestamp).FirstOrDefault();

    /// <summary>The event's own phrase, or else one that belongs to no event.</summary>
    public Message? GetByEventCodeAndSituationAndTimestamp(string eventCode, string situation, long timestamp) =>
        InTerm(situation, timestamp).FirstOrDefault(message => message.EventCd == eventCode)
        ?? InTerm(situation, timestamp).FirstOrDefault(message => message.EventCd == "");

    /// <summary>
    /// Evaluated lazily: each call scans Messages afresh, and FirstOrDefault stops at the first
    /// hit. The event lookup therefore scans a second time only when the event has no phrase of its
    /// own.
    /// </summary>
    IEnumerable<Message> InTerm(string situation, long timestamp) => Messages
        .Where(message => message.Situation == situation && StartEndRangeCheck.Between(message.Start, message.End, timestamp));

    public sealed class Message(JsonDict data)
    {
        public string SnsPhraseCd { get; } = data.GetAsString("sns_phrase_cd");
        public string Platform { get; } = data.GetAsString("platform");
        public string EventCd { get; } = data.GetAsString("event_cd");
        public string Situation { get; } = data.GetAsString("situation");
        public string Phrase { get; } = data.GetAsString("phrase");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");
    }
}
