using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Interfaces;

/// <summary>A dialog that holds the story still while it is open.</summary>
public interface IUiModal
{
    void SetContext(NovelContext context);

    void SetParent(Node parentTransform);

    void SetCloseCallback(Action<IUiModal> callback);
}

/// <summary>A base for a host's own backlog dialog.</summary>
public abstract class AbstractTextLogDialogController : Component, IUiModal
{
    public NovelContext? Context { get; private set; }

    public void SetContext(NovelContext context) => Context = context;

    public void SetParent(Node parentTransform) => Node.SetParent(parentTransform);

    public abstract void SetCloseCallback(Action<IUiModal> callback);
}
