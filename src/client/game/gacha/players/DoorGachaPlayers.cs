namespace App.GachaScene;

/// <summary>
/// Plays eight production steps in a scene of its own, each waiting for the one before to end or for a tap, and loads
/// the scene again after the last tap. A rehearsal stage for the door productions; nothing of the lottery calls it.
/// </summary>
public abstract class DoorGachaPlayerBase : Component
{
    protected readonly Node?[] Gacha = new Node?[8];
    readonly Animator?[] _animations = new Animator?[8];
    string _sceneName = "";
    Node? _tapObject;

    public Node? WhiteOut { get; set; }

    /// <summary>The tap indicator; its object is what the steps show and hide.</summary>
    public Image? Tap_Image { get; set; }

    /// <summary>The eight steps, in order.</summary>
    public Animator?[] Animations { get; set; } = new Animator?[8];

    public string State { get; protected set; } = "a";

    protected abstract (string State, Func<bool> Condition, Action Effect, string Next)[] FrameTable { get; }

    protected abstract (string State, Action Effect, string? Next)[] TapTable { get; }

    protected bool HasEnded(int step) => !(_animations[step - 1]?.IsPlaying ?? false);

    protected void Show(int step, bool shown) => Gacha[step - 1]?.SetActive(shown);

    protected void ShowTap(bool shown) => _tapObject?.SetActive(shown);

    protected override void OnStart()
    {
        _sceneName = Scenes.Active.Name;
        State = "a";
        _tapObject = Tap_Image?.Node;
        ShowTap(true);
        for (var i = 0; i < 8; i++) (_animations[i], Gacha[i]) = (Animations[i], Animations[i]?.Node);
        WhiteOut?.SetActive(false);
        for (var step = 1; step <= 8; step++) Show(step, step == 1);
    }

    protected override void OnUpdate()
    {
        foreach (var (state, condition, effect, next) in FrameTable)
        {
            if (State != state || !condition()) continue;
            effect();
            State = next;
        }
    }

    /// <summary>A tap moves on at most one step; the last reloads the scene.</summary>
    public void OnClick()
    {
        foreach (var (state, effect, next) in TapTable)
        {
            if (State != state) continue;
            effect();
            if (next == null) Scenes.Load(_sceneName);
            else State = next;
            return;
        }
    }
}

/// <summary>The card door rehearsal: the door, the stage behind it, and the ticket and card steps.</summary>
public sealed class Door_Gacha_Controller02 : DoorGachaPlayerBase
{
    public Node? DoorCamera { get; set; }

    public Node? StageCamera { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        DoorCamera?.SetActive(true);
        StageCamera?.SetActive(false);
    }

    protected override (string, Func<bool>, Action, string)[] FrameTable =>
    [
        ("b", () => true, () => { Show(1, false); Show(2, true); }, "c"),
        ("c", () => HasEnded(2), () =>
        {
            WhiteOut?.SetActive(true);
            Show(2, false);
            DoorCamera?.SetActive(false);
            Show(3, true);
            StageCamera?.SetActive(true);
        }, "d"),
        ("d", () => HasEnded(3), () => { WhiteOut?.SetActive(false); Show(4, true); }, "e"),
        ("e", () => HasEnded(4), () => ShowTap(true), "f"),
        ("g", () => HasEnded(5), () => { ShowTap(true); Show(5, false); Show(6, true); }, "h"),
        ("i", () => HasEnded(7), () => ShowTap(true), "j"),
        ("k", () => HasEnded(8), () => ShowTap(true), "l"),
    ];

    protected override (string, Action, string?)[] TapTable =>
    [
        ("a", () => { ShowTap(false); Show(1, false); }, "b"),
        ("f", () => { ShowTap(false); Show(4, false); Show(5, true); }, "g"),
        ("h", () => { ShowTap(false); Show(6, false); Show(7, true); }, "i"),
        ("j", () => { ShowTap(false); Show(7, false); Show(8, true); }, "k"),
        ("l", () => { }, null),
    ];
}

/// <summary>The accessory rehearsal: the boutique door, the shop, the box and the card steps.</summary>
public sealed class Door_Gacha_Controller_Avater : DoorGachaPlayerBase
{
    protected override (string, Func<bool>, Action, string)[] FrameTable =>
    [
        ("b", () => true, () => { Show(1, false); Show(2, true); Show(3, true); WhiteOut?.SetActive(true); }, "c"),
        ("c", () => HasEnded(2), () => Show(2, false), "d"),
        ("d", () => HasEnded(3), () => { WhiteOut?.SetActive(false); Show(4, true); }, "e"),
        ("e", () => HasEnded(4), () => Show(5, true), "f"),
        ("f", () => HasEnded(5), () => ShowTap(true), "g"),
        ("h", () => HasEnded(6), () => ShowTap(true), "i"),
        ("j", () => HasEnded(7), () => ShowTap(true), "k"),
        ("l", () => HasEnded(8), () => ShowTap(true), "m"),
    ];

    protected override (string, Action, string?)[] TapTable =>
    [
        ("a", () => { ShowTap(false); Show(1, false); }, "b"),
        ("g", () => { ShowTap(false); Show(4, false); Show(5, false); Show(6, true); }, "h"),
        ("i", () => { ShowTap(false); Show(6, false); Show(7, true); }, "j"),
        ("k", () => { ShowTap(false); Show(7, false); Show(8, true); }, "l"),
        ("m", () => { }, null),
    ];
}
