namespace App.StoryAdvertiseScene;

/// <summary>The rows of a category's content buttons, one under another.</summary>
public sealed class ButtonRootPanel : Component
{
    /// <summary>The buttons placed so far, over all rows.</summary>
    public int Count { get; private set; }

    public static ButtonRootPanel Build() => Kit.Column().Gap(10).Having<ButtonRootPanel>();

    /// <summary>Adds a row of the next <paramref name="createNum"/> buttons, set out as the row's alignment says.</summary>
    public void CreateRowContents(int createNum, IReadOnlyList<ContentButton> contentButtons, Alignment alignment)
    {
        var row = RowPanel.Build(alignment);
        Node.Add(row);
        Count += row.Init([.. contentButtons.Skip(Count).Take(createNum)]);
    }
}

/// <summary>One row of content buttons.</summary>
public sealed class RowPanel : Component
{
    public int Count { get; private set; }

    public static RowPanel Build(Alignment alignment) => Kit.Row().Gap(10).Wide(702).Align(alignment).Having<RowPanel>();

    /// <summary>Places the buttons, and says how many the row holds now.</summary>
    public int Init(IReadOnlyList<ContentButton> contentButtons)
    {
        foreach (var button in contentButtons) Node.Add(button);
        return Count += contentButtons.Count;
    }
}
