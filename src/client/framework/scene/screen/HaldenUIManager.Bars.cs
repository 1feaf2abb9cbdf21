namespace Halden.SceneManager.UIManager;

public sealed partial class HaldenUIManager
{
    Node _parentRoot = null!;

    public HeaderController? Header { get; private set; }

    public FooterController? Footer { get; private set; }

    public IEnumerator CreateHeaderFooter(Action? cb = null)
    {
        yield return CreateHeader();
        yield return CreateFooter(cb);
    }

    public IEnumerator CreateHeader(Action? cb = null)
    {
        if (Header == null)
        {
            Header = Templates.Create<HeaderController>(HeaderController.PrefabPath, _parentRoot);
            yield return Wait.EndOfFrame;
        }

        Header?.SetUp();
        cb?.Invoke();
    }

    public IEnumerator CreateFooter(Action? cb = null)
    {
        if (Footer == null)
        {
            Footer = Templates.Create<FooterController>(FooterController.PrefabPath, _parentRoot);
            yield return Wait.EndOfFrame;
        }

        Footer?.SetUp(Scenes.Active.Name);
        cb?.Invoke();
    }

    public IEnumerator DeleteHeaderFooter(Action? cb = null) => DeleteBars(header: true, footer: true, cb);

    public IEnumerator DeleteHeader(Action? cb = null) => DeleteBars(header: true, footer: false, cb);

    public IEnumerator DeleteFooter(Action? cb = null) => DeleteBars(header: false, footer: true, cb);

    IEnumerator DeleteBars(bool header, bool footer, Action? cb)
    {
        if (header)
        {
            Header?.Node.Destroy();
            Header = null;
        }

        if (footer)
        {
            Footer?.Node.Destroy();
            Footer = null;
        }

        cb?.Invoke();
        yield break;
    }
}
