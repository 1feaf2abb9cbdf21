namespace App.Common.FriendRequest;

/// <summary>The message was blank.</summary>
public sealed class FriendMessageExceptionShortMessageLength() : Exception("The message is blank.");

/// <summary>The message had more characters than an application or a message may have.</summary>
public sealed class FriendMessageExceptionOverMessageLength() : Exception("The message is too long.");

/// <summary>The rule for an application's or a message's text: not blank, and at most 30 characters as a reader counts them.</summary>
public static class FriendMessageValidator
{
    public const int MaxLength = 30;

    public static void Validate(string message) => ValidLength(message);

    public static void ValidLength(string message)
    {
        if (new UnicodeUtil(message.Trim()).TextElements == 0) throw new FriendMessageExceptionShortMessageLength();
        if (new UnicodeUtil(message).TextElements > MaxLength) throw new FriendMessageExceptionOverMessageLength();
    }

    /// <summary>The key of the text that tells what is wrong, or null for a valid message.</summary>
    public static string? ProblemKey(string message)
    {
        try
        {
            Validate(message);
            return null;
        }
        catch (FriendMessageExceptionShortMessageLength)
        {
            return "FRIEND_MESSAGE_SHORT_ANNOUNCE";
        }
        catch (FriendMessageExceptionOverMessageLength)
        {
            return "FRIEND_WARNING_STRING_OVER";
        }
    }
}
