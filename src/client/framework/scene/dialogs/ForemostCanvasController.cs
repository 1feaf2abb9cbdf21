namespace Halden.CommonUI.Controller;

/// <summary>
/// The layer above a screen that holds its dialogs. It belongs to the scene, and is drawn only while one is up.
/// </summary>
public sealed class ForemostCanvasController : Component
{
    public const string PrefabName = "ForemostCanvas";
    public const string PrefabPath = "Global/Prefabs/ForemostCanvas";

    [GameState]
    static ForemostCanvasController? _instance;

    Routine? _surveillant;

    /// <summary>The scene's canvas, which is created if it has none.</summary>
    public static ForemostCanvasController Instance
    {
        get
        {
            if (!_instance.IsAlive()) _instance = Scenes.Find<ForemostCanvasController>();
            if (_instance != null) return _instance;
            Log.Warning($"{typeof(ForemostCanvasController).FullName}is nothing");
            Initialize();
            return _instance!;
        }
    }

    /// <summary>The parent of the dialogs.</summary>
    public Node Canvas => Node;

    /// <summary>Enabled while a child is active.</summary>
    public DrawLayer Camera => Node.Require<DrawLayer>();

    /// <summary>Leaves the layer on once it has been switched on.</summary>
    public bool DisableSurveillant { get; set; }

    /// <summary>True while a dialog is up.</summary>
    public bool IsActive => _surveillant is { IsOver: false };

    internal static int OrderForNewDialog => UIManager.Instance.IsCovered ? DrawOrder.DialogsOverCurtain : DrawOrder.Dialogs;

    /// <summary>For a scene's layout that holds its canvas from the start.</summary>
    [Template(PrefabPath)]
    public static Node Build()
    {
        var canvas = new Node(PrefabName) { Size = Screen.Size };
        canvas.Attach(new DrawLayer { Order = DrawOrder.Dialogs });
        return canvas.Add<ForemostCanvasController>();
    }

    /// <summary>Set once a canvas has been created on request; never cleared.</summary>
    [field: GameState]
    public static bool IsInitialized { get; private set; }

    /// <summary>Creates a canvas even if there is one; the newest is the instance.</summary>
    public static void Initialize()
    {
        _instance = Templates.Create<ForemostCanvasController>(PrefabPath);
        _instance.Node.Name = PrefabName;
        IsInitialized = true;
    }

    /// <summary>Puts the node on a canvas of its own, made for it even if the scene has one.</summary>
    public static IEnumerator AddChildWithInitialize(Node child)
    {
        Initialize();
        yield return Wait.Until(() => IsInitialized);
        Instance.AddChild(child);
    }

    /// <summary>Puts a freshly built dialog on the canvas. It is not shown: the caller fills it in and then shows it.</summary>
    public Node? InstantiateModal(Func<Node>? template)
    {
        var dialog = template?.Invoke();
        if (dialog != null) AddChild(dialog);
        return dialog;
    }

    /// <inheritdoc cref="InstantiateModal(Func{Node})"/>
    public T InstantiateModal<T>(string templatePath) where T : class
    {
        var dialog = InstantiateModal(() => Templates.Build(templatePath))!;
        return dialog.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The template \"{templatePath}\" has no {typeof(T).Name}.");
    }

    public void ShowModal(Modal modal) => ShowModal(modal.Show);

    public void ShowModal(Action show)
    {
        Wake();
        show();
    }

    public void AddChild(Node child)
    {
        child.SetParent(Canvas);
        child.LocalPosition = Vector3.Zero;
        Wake();
    }

    public void StartSurveillant()
    {
        if (!IsActive && !DisableSurveillant && Node.ActiveInHierarchy) _surveillant = StartRoutine(Surveillant());
    }

    public void DestroyAllChild()
    {
        foreach (var child in Canvas.Children) child.Destroy();
    }

    public bool IsActiveChildren() => Canvas.Children.Any(child => child.ActiveSelf);

    /// <summary>Switches the layer on for something that is being shown.</summary>
    internal void Wake()
    {
        StartSurveillant();
        (Camera.Enabled, Camera.Order) = (true, OrderForNewDialog);
    }

    protected override void OnStart()
    {
        if (!IsActive && !DisableSurveillant) Camera.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (Camera.Order == DrawOrder.DialogsOverCurtain) Camera.Order = OrderForNewDialog;
    }

    IEnumerator Surveillant()
    {
        if (IsActiveChildren()) Camera.Enabled = true;
        yield return Wait.EndOfFrame;
        while (IsActiveChildren()) yield return null;
        Camera.Enabled = false;
    }
}
