namespace App.Common;

// The action tables as arrays of path, primary key and list key, for code that builds its own batches or finders.
public sealed partial class ApiRequest
{
    public const int ActionName = 0;
    public const int PrimaryKey = 1;
    public const int ListKey = 2;

    public static readonly IReadOnlyDictionary<Master, string[]> MasterApiInfos = Entries<Master>();
    public static readonly IReadOnlyDictionary<User, string[]> UserApiInfos = Entries<User>();

    static Dictionary<TAction, string[]> Entries<TAction>() where TAction : struct, Enum =>
        Enum.GetValues<TAction>().ToDictionary(action => action, action => ApiActionAttribute.Of(action).Entry);
}
