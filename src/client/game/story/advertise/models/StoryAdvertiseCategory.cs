namespace App.StoryAdvertiseScene;

/// <summary>One page of an advertisement. The first has id 1, the second id 2, and so on.</summary>
public sealed class StoryAdvertiseCategory(JsonDict data)
{
    public int Id { get; } = data.GetAsInt("id");
    public string Name { get; } = data.GetAsString("name");
    public int OrderNo { get; } = data.GetAsInt("order_no");
    public StoryAdvertiseCategoryCharacter Character { get; } = new(data.GetAsDictionary("character"));
    public string LineAtUrl { get; } = data.GetAsString("line_at_url");
}

/// <summary>How the character stands on a page.</summary>
public sealed class StoryAdvertiseCategoryCharacter(JsonDict data)
{
    public string Pattern { get; } = data.GetAsString("pattern");
    public string Expression { get; } = data.GetAsString("expression");
    public Vector2 Offset { get; } = new(data.GetAsFloat("offset_x"), data.GetAsFloat("offset_y"));
}
