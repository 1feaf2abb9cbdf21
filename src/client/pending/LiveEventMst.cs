/*
 * Scopes the LiveEvent record, which compares by its code.
 */
namespace App;

public sealed class LiveEventMst { public sealed record LiveEvent(string LiveEventCd); }
