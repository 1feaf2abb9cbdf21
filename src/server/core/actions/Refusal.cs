using System.Diagnostics.CodeAnalysis;

namespace Halden.Server;

/// <summary>
/// Ends a batch with HTTP 400 and undoes it. Each feature lists its statuses in an enum of its own,
/// whose values are the status numbers and whose names are the error names.
/// </summary>
public sealed class Refusal(string status, string name, string message) : Exception(message)
{
    public Refusal(Enum error, string message = "")
        : this($"{Convert.ToInt32(error):D4}", error.ToString(), message)
    {
    }

    public string Status => status;

    public string Name => name;

    public static void Unless([DoesNotReturnIf(false)] bool allowed, Enum error, string message = "")
    {
        if (!allowed)
            throw new Refusal(error, message);
    }
}

/// <summary>The statuses that belong to no one feature.</summary>
public enum CommonError
{
    SystemError = 1,
    PlatformAuthError = 2,

    /// <summary>The disk is full: nothing of the batch was written.</summary>
    DatabaseError = 4,
    ParametersError = 101,
    UserDataError = 802,
}
