using System.Reflection;
using System.Text.Json;

namespace Halden.Server;

/// <summary>Finds an action's method by its path, checks who may use it, and calls it with the request's parameters.</summary>
static class ActionTable
{
    const string TableSuffix = "/mst";

    static readonly Dictionary<string, (UserActionAttribute Mark, MethodInfo Method)> UserActions =
        Marked.With<UserActionAttribute>().ToDictionary(action => action.Mark.Path);

    static readonly Dictionary<string, MethodInfo> MasterActions =
        Marked.With<MasterActionAttribute>().ToDictionary(action => action.Mark.Path, action => action.Method);

    /// <summary>A path such as "card/mst" that has no method of its own answers with the table "card".</summary>
    public static object? PerformMaster(ActionRequest request, MasterData master)
    {
        var path = request.Action;
        if (MasterActions.TryGetValue(path, out var method))
            return Call(method, request, master);
        var table = path.EndsWith(TableSuffix, StringComparison.Ordinal) ? path[..^TableSuffix.Length].Replace('/', '_') : "";
        return master.Content.HasTable(table) ? master.Table(table) : throw UnknownAction();
    }

    public static object? PerformUser(ActionRequest request, Accounts accounts, Device device)
    {
        if (!UserActions.TryGetValue(request.Action, out var action))
            throw UnknownAction();
        var player = accounts.Find(device) ?? (action.Mark.OpensAccount ? accounts.Open(device) : null);
        Refusal.Unless(player is not null, CommonError.UserDataError);
        Refusal.Unless(action.Mark.EvenIfBanned || player.Get<Profile>().Ban is null, CommonError.PlatformAuthError);
        return Call(action.Method, request, player, player.Master, device);
    }

    static Refusal UnknownAction() => new(CommonError.ParametersError, "Unknown action.");

    static object? Call(MethodInfo method, ActionRequest request, params object[] supplied)
    {
        var arguments = Array.ConvertAll(method.GetParameters(), parameter =>
            Array.Find(supplied, value => value.GetType() == parameter.ParameterType) ?? Read(parameter, request.Data));
        return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    static object? Read(ParameterInfo parameter, JsonElement data)
    {
        var name = JsonNamingPolicy.SnakeCaseLower.ConvertName(parameter.Name!);
        if (data.ValueKind != JsonValueKind.Object || !data.TryGetProperty(name, out var value) || IsNull(value))
        {
            Refusal.Unless(parameter.HasDefaultValue, CommonError.ParametersError, $"\"{name}\" is missing.");
            return parameter.DefaultValue;
        }
        try
        {
            var hasHoles = value.ValueKind == JsonValueKind.Array && value.EnumerateArray().Any(IsNull);
            return hasHoles ? throw new JsonException() : value.Deserialize(parameter.ParameterType, Wire.Options);
        }
        catch (JsonException)
        {
            throw new Refusal(CommonError.ParametersError, $"\"{name}\" has the wrong type.");
        }
    }

    static bool IsNull(JsonElement value) => value.ValueKind == JsonValueKind.Null;
}
