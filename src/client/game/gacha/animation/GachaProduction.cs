namespace App.GachaScene;

/// <summary>
/// One production: a part of a template from the productions' package, with the clips it plays when it is activated.
/// Its animation events reach the controller: sounds, and the moments named by the production's components.
/// </summary>
public sealed class GachaProduction(Node root)
{
    readonly Animator? _animator = root.Get<Animator>();

    public Node Node => root;

    public bool IsActive => root.ActiveSelf;

    /// <summary>Playing while active and in a clip that has not reached its end; an endless idle counts as playing.</summary>
    public bool IsPlaying => root.ActiveInHierarchy && (_animator?.IsPlaying ?? false);

    public event Action<ClipEvent>? EventRaised
    {
        add => _animator?.EventRaised += value;
        remove => _animator?.EventRaised -= value;
    }

    public void Start()
    {
        root.SetActive(false);
        root.SetActive(true);
    }

    public void Stop() => root.SetActive(false);

    /// <summary>Jumps a playing clip to its end, where a clip that does not loop stops.</summary>
    public void Skip()
    {
        if (IsPlaying) _animator?.Finish();
    }

    public T? Find<T>(string path) where T : Component => root.Find(path)?.Get<T>();
}

/// <summary>What a reveal production shows: the picture, the autograph and the new mark.</summary>
public sealed class GachaAnimParams(GachaProduction production)
{
    public enum AnimationKind
    {
        CARD_SSR = 0,
        OTHER = 1,
    }

    public AnimationKind GachaAnimationKind { get; set; } = AnimationKind.OTHER;

    public Image? GachaImageMesh { get; } = production.Find<Image>("Card/Front/Picture");

    public Image? GachaMainImage => GachaImageMesh;

    public Image? GachaSignImage { get; } = production.Find<Image>("Card/Front/Sign");

    public Node? GachaNewImageObject { get; } = production.Node.Find("Card/NewMark");

    public bool IsNew { get; set; }

    public void SetNewIcon() => GachaNewImageObject?.SetActive(IsNew);
}

/// <summary>On a door-in production: set once the door may be tapped.</summary>
public sealed class GachaDoorButton
{
    public bool ButtonStart { get; private set; }

    public void DoorButtonStart() => ButtonStart = true;

    public void Reset() => ButtonStart = false;
}

/// <summary>The ten card backs of a ten accessory draw, each coloured by its result's rarity.</summary>
public sealed class GachaAnimAvatarImageController(IReadOnlyList<Color> avatarCardBackMaterials, IReadOnlyList<Image> avatarCardBackMeshRenderers)
{
    public void SetMaterial(int index, int type)
    {
        if (type is >= 0 and <= 3 && type < avatarCardBackMaterials.Count && index < avatarCardBackMeshRenderers.Count)
            avatarCardBackMeshRenderers[index].Color = avatarCardBackMaterials[type];
    }
}

/// <summary>On the SSR reveal: its moment to speak, when the counter still points at the SSR.</summary>
public sealed class GachaAnimSSRVoiceController(GachaAnimationController controller, Component host)
{
    public void PlaySSRVoice() => host.StartRoutine(controller.PlaySSRVoice());
}
