namespace Halden.Story.Driver.SystemDialogs;

/// <summary>A row of the backlog as it is shown, with its variables filled in.</summary>
public sealed record TextLogCellData(int Index, Option<string> Name, Option<string> Voice, string Message)
{
    public const float NameHeight = 60;
    public const float NoNameMessageHeight = 30;
    public const float TopBottomMargine = 12;

    /// <param name="calculator">A label set like a cell's message.</param>
    public float GetHeight(Label calculator)
    {
        calculator.Text = Message;
        return (Name.NonEmpty ? NameHeight : NoNameMessageHeight) + calculator.PreferredHeight + TopBottomMargine;
    }
}
