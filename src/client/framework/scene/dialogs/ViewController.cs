namespace Halden.CommonUI.Controller;

/// <summary>The base of views, cells and dialog contents.</summary>
public class ViewController : Component
{
    public virtual string Title
    {
        get => "";
        set { }
    }
}
