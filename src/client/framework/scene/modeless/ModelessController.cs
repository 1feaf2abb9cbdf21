/*
 * Leaves a showing banner alone on each update; otherwise destroys the finished one and, if
 * messages wait, creates a banner for the oldest.
 */
namespace Halden.SceneManager.UIManager;

/// <summary>Shows the queued messages one after another, each on a fresh banner.</summary>
public sealed class ModelessController : Component
{
    readonly Queue<ModelessParam> _modelessParamQueue = new();
    Modeless? _modeless;

    public void AddModelessParam(ModelessParam modelessParam) => _modelessParamQueue.Enqueue(modelessParam);

    protected override void OnUpdate()
    {
        // A banner whose thumbnail is still loading counts as showing.
        if (_modeless is { IsShow: true }) return;
        _modeless?.Node.Destroy();
        _modeless = null;
        if (!_modelessParamQueue.TryDequeue(out var next)) return;
        _modeless = Templates.Create<Modeless>(Modeless.PrefabPath, Node);
        _modeless.Show(next);
    }
}
