/*
 * Creates and removes the header and footer as routines, which share the two properties and hang
 * both bars under one parent node. Creating keeps a bar that exists and only sets it up again,
 * while deleting clears its property so that the next creation builds a new one. Being iterators,
 * even the deletions do nothing until a routine runs them.
 */
namespace Halden.SceneManager.UIManager;

public sealed partial class HaldenUIManager
{
    Node _parentRoot = null!;

    public HeaderController? Header { get; private set; }

    public FooterController? Footer { get; private set; }

    public IEnumerator CreateHeaderFooter(Action? cb = null)
    {
        yield return CreateHeaderInner();
        yield return CreateFooterInner();
        cb?.Invoke();
    }

    public IEnumerator CreateHeader(Action? cb = null)
    {
        yield return CreateHeaderInner();
        cb?.Invoke();
    }

    public IEnumerator CreateFooter(Action? cb = null)
    {
        yield return CreateFooterInner();
        cb?.Invoke();
    }

    public IEnumerator DeleteHeaderFooter(Action? cb = null)
    {
        DeleteHeaderInner();
        DeleteFooterInner();
        cb?.Invoke();
        yield break;
    }

    public IEnumerator DeleteHeader(Action? cb = null)
    {
        DeleteHeaderInner();
        cb?.Invoke();
        yield break;
    }

    public IEnumerator DeleteFooter(Action? cb = null)
    {
        DeleteFooterInner();
        cb?.Invoke();
        yield break;
    }

    // The bars draw in the one tree, over the screens, so they need no camera of their own.
    IEnumerator CreateHeaderInner()
    {
        // A new bar gets until the end of the frame before its set-up; an existing one is set up
        // without that wait.
        if (Header == null)
        {
            Header = Templates.Create<HeaderController>(HeaderController.PrefabPath, _parentRoot);
            yield return Wait.EndOfFrame;
        }

        // A deletion during the wait leaves the property null, and the set-up is then skipped.
        Header?.SetUp();
    }

    IEnumerator CreateFooterInner()
    {
        if (Footer == null)
        {
            Footer = Templates.Create<FooterController>(FooterController.PrefabPath, _parentRoot);
            yield return Wait.EndOfFrame;
        }

        // The scene's name is read after the wait, so the footer follows the scene that is active
        // by then.
        Footer?.SetUp(Scenes.Active.Name);
    }

    void DeleteHeaderInner()
    {
        Header?.Node.Destroy();
        Header = null;
    }

    void DeleteFooterInner()
    {
        Footer?.Node.Destroy();
        Footer = null;
    }
}
