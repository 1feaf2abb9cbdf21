/*
 * Numbers the refusals of the friend, block, greeting and message actions; the values are
 * explicit, so reordering members does not change them.
 */
namespace Halden.Server;

/// <summary>Why a friend action was refused.</summary>
enum FriendError
{
    NoSuchMessage = 106,
    NotYourself = 115,
    NoSuchPlayer = 301,
    BlacklistFull = 303,
    TheirFriendsFull = 304,
    NotFriends = 305,
    GreetedToday = 306,
    NoApplication = 307,
    AlreadyAnswered = 308,
    NotBlocked = 309,
    YourFriendsFull = 312,
    TooManyToAccept = 313,
    NoRoomForFriends = 314,
    YourApplicationsFull = 315,
    TheirApplicationsFull = 316,
    /// <summary>
    /// Stands for a block in either direction; friend/status gives it for an unknown code too, so
    /// the two cases look alike.
    /// </summary>
    Unreachable = 321,
    AlreadyFriends = 323,
    PlayerBanned = 632,
}
