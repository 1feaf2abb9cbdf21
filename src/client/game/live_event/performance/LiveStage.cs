using App.Event.LiveEvent.Common.Models;
using Halden.Event;

namespace App.Event.LiveEvent.Main.Stage;

/// <summary>
/// A stage as its package carries it: the tree of its venue, which of its nodes a sequence may address and what they tint,
/// where the members stand, and which node is the audience.
/// </summary>
public sealed record LiveStageRecipe
{
    public NodeRecipe Stage { get; init; } = new();
    public LiveObjectRecipe[] Objects { get; init; } = [];
    public LiveMarkRecipe[] Marks { get; init; } = [];
    public LiveAudienceRecipe? Audience { get; init; }

    /// <summary>Builds the stage, its objects, marks and audience. A name met twice keeps the first node and is logged.</summary>
    public Node Build(Func<string, Sprite?> pictures)
    {
        var root = Stage.Build(pictures);
        var nodes = new Dictionary<string, Node>();
        foreach (var node in root.Subtree())
            if (!nodes.TryAdd(node.Name, node)) Log.Warning($"live stage: a second node named {node.Name} is ignored");
        foreach (var entry in Objects)
        {
            if (!nodes.TryGetValue(entry.Name, out var node)) continue;
            var isAudience = Audience?.Name == entry.Name;
            node.Attach(isAudience
                ? new LiveAudience { PlaySECue = entry.Se, SeDelaySeconds = entry.SeDelay, EncoreAnimationName = Audience!.Encore }
                : new LiveObject { PlaySECue = entry.Se, SeDelaySeconds = entry.SeDelay });
            List<Graphic> Graphics(IEnumerable<string> names) => [.. names.Select(name => nodes.GetValueOrDefault(name)?.Get<Graphic>()).OfType<Graphic>()];
            if (Graphics(entry.Tint) is { Count: > 0 } tinted) node.Attach(new ImageColorModerator(tinted));
            if (Graphics(entry.Lights) is { Count: > 0 } lights) node.Attach(new LightColorModerator(lights));
            if (entry.Ambient is { } ambient && Graphics(ambient.Lit) is { Count: > 0 } lit) node.Attach(new AmbientColorModerator(lit, ambient.Color));
            if (entry.Mesh is { } mesh && Graphics(mesh.Names) is { Count: > 0 } surfaces) node.Attach(new MeshColorModerator(surfaces, mesh.Property));
        }
        // Bursts wait for the sequence to set them off.
        foreach (var particles in root.GetAllInChildren<Particles>(includeInactive: true)) particles.PlaysOnEnable = false;
        foreach (var mark in Marks)
            nodes.GetValueOrDefault(mark.Name)?.Attach(new LivePositionMark { Priority = mark.Priority, For5People = mark.For5People });
        return root;
    }
}

/// <summary>
/// A node a sequence may address. A colour command moves the pictures under "tint", the beams under "lights" (keeping
/// their strength), the pictures an "ambient" light falls on, or one named colour of the "mesh" surfaces.
/// </summary>
public sealed record LiveObjectRecipe(string Name, string[]? Tint = null, string Se = "", float SeDelay = 0)
{
    public string[] Tint { get; init; } = Tint ?? [];
    public string[] Lights { get; init; } = [];
    public LiveAmbientRecipe? Ambient { get; init; }
    public LiveMeshRecipe? Mesh { get; init; }
}

public sealed record LiveAmbientRecipe(string[] Lit, Color? Color = null);

public sealed record LiveMeshRecipe(string[] Names, string? Property = null);

public sealed record LiveMarkRecipe(string Name, int Priority, bool For5People = false);

public sealed record LiveAudienceRecipe(string Name, string Encore);

/// <summary>Where a member stands: the place in the line-up it serves, counting from 1, and whether it belongs to the layout with a guest.</summary>
public sealed class LivePositionMark : Component
{
    public int Priority { get; init; }

    public bool For5People { get; init; }

    public LiveChara? LocatedChara { get; private set; }

    public string Name => Node.Name;

    public Vector2 Position => Node.AnchoredPosition;

    public bool IsEmpty => LocatedChara == null;

    /// <summary>The marks of one layout, by priority; marks of equal priority keep their order on the stage.</summary>
    public static LivePositionMark[] FindAll(Node root, bool existsGuest) =>
        [.. root.GetAllInChildren<LivePositionMark>(includeInactive: true).Where(mark => mark.For5People == existsGuest).OrderBy(mark => mark.Priority)];

    public void Locate(LiveChara chara, LiveObject liveObject)
    {
        LocatedChara = chara;
        liveObject.Node.SetParent(Node);
        liveObject.Node.AnchoredPosition = Vector2.Zero;
    }

    public void Teardown()
    {
        for (var index = Node.Children.Count - 1; index >= 0; index--) Node.Children[index].Destroy();
        LocatedChara = null;
    }
}

/// <summary>Puts the members on the stage, each at the mark of his place in the line-up, and shows them all at once.</summary>
public static class LocateCharaService
{
    public const string BundlePath = "chara/live_event_chara";

    public static IEnumerator Locate(IReadOnlyList<LiveChara> charas, LivePositionMark[] positionMarks, PackagePrefabEventLiveeventChara package, Component host)
    {
        AssetBundle? bundle = null;
        yield return package.LoadAssetBundle(opened => bundle = opened, BundlePath, host);
        if (bundle == null) yield break;
        var placed = new List<LiveCharaObject>();
        for (var index = 0; index < charas.Count; index++)
        {
            var chara = charas[index];
            if (!chara.IsValid) continue;
            var loading = Background.Run(() => bundle.LoadAsset(chara.CharaCode));
            yield return loading;
            if (loading.Result is { } asset && InstantiateCharacter(chara, index + 1, positionMarks, asset) is { } member) placed.Add(member);
        }
        yield return Wait.Until(() => placed.All(member => member.IsReady));
        foreach (var member in placed) member.Show();
        bundle.Unload();
    }

    /// <summary>Null when no mark has his place, or his template is not a member's.</summary>
    public static LiveCharaObject? InstantiateCharacter(LiveChara chara, int priority, LivePositionMark[] marks, PackedAsset template)
    {
        if (marks.FirstOrDefault(mark => mark.Priority == priority) is not { } mark) return null;
        if (template.Instantiate() is not { } node) return null;
        var member = node.Attach(new LiveCharaObject());
        member.Setup(chara, mark);
        return member;
    }
}

/// <summary>Loads a venue's stage under the live house.</summary>
public static class LoadStageService
{
    public static IEnumerator Load(
        string stageResourceCode, PackagePrefabEventLiveeventStage stagePackage, Node root, Component host, Action<Node?> callback)
    {
        PackedAsset? asset = null;
        yield return stagePackage.LoadAsset<PackedAsset>(loaded => asset = loaded, $"{stageResourceCode}/stage", stageResourceCode, host);
        if (asset == null)
        {
            callback(null);
            yield break;
        }
        var reading = Background.Run(asset.Read<LiveStageRecipe>);
        yield return reading;
        if (reading.Result?.Build(asset.Picture) is not { } stage)
        {
            callback(null);
            yield break;
        }
        stage.SetParent(root);
        callback(stage);
    }
}

/// <summary>The audience cheers on an encore stage and stands still on any other.</summary>
public static class AnimateAudienceService
{
    public static LiveAudience? FindAudience() => Halden.Engine.Scenes.Find<LiveAudience>();

    public static bool IsEncore(string stageCode) =>
        EventManager.Instance.LiveEventManager.ActiveEvent?.FindStage(stageCode) is { IsNormal: false };

    public static void Play(string? stageCode)
    {
        if (string.IsNullOrEmpty(stageCode) || FindAudience() is not { } audience) return;
        if (IsEncore(stageCode)) audience.PlayAnimation();
        else audience.StopAnimation();
    }

    public static void Stop() => FindAudience()?.StopAnimation();
}
