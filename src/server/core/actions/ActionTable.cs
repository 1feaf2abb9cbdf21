using System.Reflection;
using System.Text.Json;

namespace Halden.Server;

/// <summary>Finds an action's method by its path, checks who may use it, and calls it with the request's parameters.</summary>
static class ActionTable
{
    const string TableSuffix = "/mst";

    static readonly Dictionary<string, (UserActionAttribute Mark, Binding Method)> UserActions =
        Marked.With<UserActionAttribute>().ToDictionary(action => action.Mark.Path, action => (action.Mark, new Binding(action.Method)));

    static readonly Dictionary<string, Binding> MasterActions =
        Marked.With<MasterActionAttribute>().ToDictionary(action => action.Mark.Path, action => new Binding(action.Method));

    /// <summary>A path such as "card/mst" that has no method of its own answers with the table "card".</summary>
    public static object? PerformMaster(ActionRequest request, MasterData master)
    {
        var path = request.Action;
        if (MasterActions.TryGetValue(path, out var method))
            return method.Call(request, master);
        var table = path.EndsWith(TableSuffix, StringComparison.Ordinal) ? path[..^TableSuffix.Length].Replace('/', '_') : "";
        return master.Content.HasTable(table) ? master.Table(table) : throw UnknownAction();
    }

    /// <summary>
    /// What a master action answers with, so that a batch answers it once: the same table for every spelling of its path,
    /// and, for a method, the same reply whatever data it ignores.
    /// </summary>
    public static string MasterAnswer(ActionRequest request)
    {
        var path = request.Action;
        if (MasterActions.TryGetValue(path, out var method))
            return method.ReadsRequest && request.Data.ValueKind != JsonValueKind.Undefined ? $"{path} {request.Data.GetRawText()}" : path;
        return path.EndsWith(TableSuffix, StringComparison.Ordinal) ? $"table {path[..^TableSuffix.Length].Replace('/', '_')}" : path;
    }

    public static object? PerformUser(ActionRequest request, Accounts accounts, Device device, bool mayOpenAccount)
    {
        if (!UserActions.TryGetValue(request.Action, out var action))
            throw UnknownAction();
        var player = accounts.Find(device);
        if (player is null && action.Mark.OpensAccount)
        {
            Refusal.Unless(mayOpenAccount, CommonError.PlatformAuthError, "This identifier is not one that the game makes.");
            player = accounts.Open(device);
        }
        Refusal.Unless(player is not null, CommonError.UserDataError);
        Refusal.Unless(action.Mark.EvenIfBanned || player.Get<Profile>().Ban is null, CommonError.PlatformAuthError);
        return action.Method.Call(request, player, player.Master, device);
    }

    static Refusal UnknownAction() => new(CommonError.ParametersError, "Unknown action.");

    static object? Read(ParameterInfo parameter, string name, JsonElement data)
    {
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

    /// <summary>A method with its parameters looked up once: each is a value the server supplies, or one named in the request.</summary>
    sealed class Binding(MethodInfo method)
    {
        readonly (ParameterInfo Parameter, string Name)[] _parameters = Array.ConvertAll(
            method.GetParameters(), parameter => (parameter, JsonNamingPolicy.SnakeCaseLower.ConvertName(parameter.Name!)));

        /// <summary>Whether any parameter comes from the request's data rather than from the server.</summary>
        public bool ReadsRequest { get; } = method.GetParameters().Any(parameter => parameter.ParameterType != typeof(MasterData));

        public object? Call(ActionRequest request, params object[] supplied)
        {
            var arguments = new object?[_parameters.Length];
            for (var i = 0; i < arguments.Length; i++)
            {
                var (parameter, name) = _parameters[i];
                arguments[i] = Supplied(supplied, parameter.ParameterType) ?? Read(parameter, name, request.Data);
            }
            return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        static object? Supplied(object[] supplied, Type type)
        {
            foreach (var value in supplied)
            {
                if (value.GetType() == type)
                    return value;
            }
            return null;
        }
    }
}
