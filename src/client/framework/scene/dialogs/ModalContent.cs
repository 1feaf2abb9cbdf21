namespace Halden.CommonUI;

/// <summary>Reads and moves a dialog's content by its edges.</summary>
public class ModalContent : ViewController
{
    public float Width
    {
        get => Node.SizeDelta.X;
        set => Node.SizeDelta = Node.SizeDelta with { X = value };
    }

    public float Height
    {
        get => Node.SizeDelta.Y;
        set => Node.SizeDelta = Node.SizeDelta with { Y = value };
    }

    public Vector2 Top
    {
        get => Node.AnchoredPosition + new Vector2(0, Node.Rect.Max.Y);
        set => Node.AnchoredPosition = value - new Vector2(0, Node.Rect.Max.Y);
    }

    public Vector2 Bottom
    {
        get => Node.AnchoredPosition + new Vector2(0, Node.Rect.Y);
        set => Node.AnchoredPosition = value - new Vector2(0, Node.Rect.Y);
    }
}
