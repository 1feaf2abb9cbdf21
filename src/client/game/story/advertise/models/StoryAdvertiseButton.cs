namespace App.StoryAdvertiseScene;

/// <summary>The look of a content button in one state.</summary>
public sealed class StoryAdvertiseButton(JsonDict data)
{
    public string LargeImageName { get; } = data.GetAsString("large_image_name");
    public ButtonColors TitleColor { get; } = new(data.GetAsDictionary("title_color"));
    public ButtonColors TextColor { get; } = new(data.GetAsDictionary("text_color"));
}

/// <summary>A text's colour and that of its outline; clear where the file's string is no colour.</summary>
public sealed class ButtonColors(JsonDict data)
{
    public Color Text { get; } = Read(data, "text");
    public Color Outline { get; } = Read(data, "outline");

    static Color Read(JsonDict data, string key) => Color.TryParse(data.GetAsString(key), out var color) ? color : default;
}
