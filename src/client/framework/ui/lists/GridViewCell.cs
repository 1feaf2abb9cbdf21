namespace Halden.CommonUI;

/// <summary>A tile of a grid view, usually a button with a badge.</summary>
public abstract class GridViewCell<T> : ViewCell<T>
{
    public Badge? Badge { get; set; }

    public bool HasBadge() => Node.Find("Badge") != null;

    public Button? GetButton() => Node.Get<Button>();

    public void SetImage(Graphic image) => Face.Copy(image, Node.Get<Graphic>());
}
