using System.Text.Json;

namespace Halden.Server;

/// <summary>Marks a <c>static void (Rehearsal)</c> method that plays one of its feature's heaviest batches.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class RehearsedAttribute : Attribute;

/// <summary>
/// The heaviest batches, played once as the server starts, beside the players, on a new account of a database held in memory
/// and thrown away afterwards. The first batch of each kind compiles its code, teaches the serializer its records and
/// results, and reads its master tables: tens of milliseconds that the player would otherwise wait at her first draw or
/// receipt. The rehearsal has its own database, random numbers, receipts and switches, so no account, choice or log of the
/// server's changes with it.
/// </summary>
sealed class Rehearsal
{
    readonly World _world;
    readonly ApiEndpoint _endpoint;
    readonly Device _device;
    bool _played;

    Rehearsal(World world, ApiEndpoint endpoint, string name)
    {
        (_world, _endpoint) = (world, endpoint);
        _device = Device.FromUuid($"rehearsal {name}");
        world.Transact(accounts => accounts.Open(_device));
    }

    /// <summary>Today's master data, from which a rehearsal picks what it plays.</summary>
    public MasterData Master => _world.Master;

    /// <summary>The server's time, in Unix seconds.</summary>
    public long Now => _world.Now;

    /// <summary>Plays every rehearsal in turn on a thread of its own, until they are done or <paramref name="stop"/> is set.</summary>
    /// <returns>Completes with the names of the rehearsals that played nothing, for want of content or by a refusal.</returns>
    public static Task<List<string>> Start(
        ServerOptions options, ServerControls controls, ServerContent content, CancellationToken stop) => Task.Factory.StartNew(
        () => Run(options, controls, content, stop), stop, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Changes the rehearsal's account, in a transaction of its own.</summary>
    public void Edit(Action<Player> edit) => _world.Transact(accounts => edit(accounts.Find(_device)!));

    /// <summary>Performs one batch of actions, each with its parameters, as the endpoint performs a client's.</summary>
    /// <exception cref="Refusal">The batch was refused.</exception>
    public void Perform(params (string Action, object? Data)[] actions)
    {
        _endpoint.PerformUser(
            new Envelope(_device, [.. actions.Select(action => new ActionRequest(
                action.Action, action.Data is null ? default : JsonSerializer.SerializeToElement(action.Data, Wire.Options)))], MayOpenAccount: false),
            requestId: "");
        _played = true;
    }

    static List<string> Run(ServerOptions options, ServerControls controls, ServerContent content, CancellationToken stop)
    {
        using var database = Database.InMemory();
        var own = new ServerControls(options.Seed) { ClockOffset = controls.ClockOffset };
        var world = new World(options, own, database, content);
        var endpoint = new ApiEndpoint(options, own, world);
        List<string> unplayed = [];
        foreach (var (_, method) in Marked.With<RehearsedAttribute>())
        {
            if (stop.IsCancellationRequested) break;
            var name = $"{method.DeclaringType!.Name}.{method.Name}";
            Rehearsal? rehearsal = null;
            try
            {
                rehearsal = new Rehearsal(world, endpoint, name);
                method.CreateDelegate<Action<Rehearsal>>()(rehearsal);
            }
            catch (Refusal)
            {
                // Content without what it plays: the batch is compiled at its first real use, as it would be unrehearsed.
            }
            catch (Exception e)
            {
                options.Log($"The rehearsal {name} failed: {e}");
            }
            if (rehearsal?._played != true) unplayed.Add(name);
        }
        return unplayed;
    }
}
