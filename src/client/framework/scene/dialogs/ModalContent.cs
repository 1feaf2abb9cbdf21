namespace Halden.CommonUI;

/// <summary>Reads and moves a dialog's content by its edges.</summary>
public class ModalContent : StackedView
{
    public float Width { get => Node.Width; set => Node.Width = value; }
}
