namespace Halden.Server;

/// <summary>
/// Marks a static method as an action. A parameter of type <see cref="Player"/>, <see cref="MasterData"/> or
/// <see cref="Device"/> is supplied by the server; any other is read from the request under its name in snake_case,
/// and is required unless it has a default. What the method returns is the action's data.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
abstract class ActionAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>An action of the user endpoint. It runs inside its batch's transaction.</summary>
sealed class UserActionAttribute(string path) : ActionAttribute(path)
{
    /// <summary>A device that has no account gets one, instead of a refusal.</summary>
    public bool OpensAccount { get; set; }

    /// <summary>A banned player may still use it, to read the notice and reach support.</summary>
    public bool EvenIfBanned { get; set; }
}

/// <summary>An action of the master endpoint. Clients cache its answer, so it depends on the master data alone.</summary>
sealed class MasterActionAttribute(string path) : ActionAttribute(path);
