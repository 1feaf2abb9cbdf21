/*
 * Gathers shared services on one persistent node: each property finds its component there, or adds
 * it on first use.
 */
namespace Halden;

public sealed class CoreManager : PersistentSingleton<CoreManager>
{
    public Adx2SoundSubSystem Sound => Node.GetOrAdd<Adx2SoundSubSystem>();

    public ResourceDataManager ResourceDataManager => Node.GetOrAdd<ResourceDataManager>();

    public UserBadge UserBadge => Node.GetOrAdd<UserBadge>();

    public BdPlazaManager BdPlazaManager => Node.GetOrAdd<BdPlazaManager>();
}
