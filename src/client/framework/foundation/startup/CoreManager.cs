using Halden.BdPlaza.Manager;

namespace Halden;

/// <summary>The persistent owner of the services that every screen shares. Each is made when first asked for.</summary>
public sealed class CoreManager : PersistentSingleton<CoreManager>
{
    public const string PrefabName = "CoreManager";
    public const string PrefabPath = "Global/Prefabs/CoreManager";

    public Adx2SoundSubSystem Sound => field ??= Node.GetOrAdd<Adx2SoundSubSystem>();

    public ResourceDataManager ResourceDataManager
    {
        get
        {
            if (field == null)
            {
                field = Node.GetOrAdd<ResourceDataManager>();
                field.Initialize();
            }
            return field;
        }
    }

    public UserBadge UserBadge => field ??= Node.GetOrAdd<UserBadge>();

    public BdPlazaManager BdPlazaManager => field ??= Node.GetOrAdd<BdPlazaManager>();

    public static void Initialize() => _ = Instance;

    /// <summary>Whether this is the one core manager. Any other destroys itself.</summary>
    public bool CheckInstance()
    {
        if (Instance != this)
            Destroy();
        return Instance == this;
    }

    protected override void OnCreate() => CheckInstance();
}
