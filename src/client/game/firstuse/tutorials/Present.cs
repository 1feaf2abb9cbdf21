namespace App.Tutorial.Models;

/// <summary>What a tutorial's feature gave: which item, and how many the player had before and has after.</summary>
public sealed class Present(JsonDict data, IEnumerable<JsonDict> itemMaster)
{
    public string Key { get; } = data.GetAsString("key");

    public string ItemCode { get; } = data.GetAsString("item_cd");

    public string ItemName { get; } = itemMaster
        .FirstOrDefault(item => item.GetAsString("item_cd") == data.GetAsString("item_cd"))?.GetAsString("item_name") ?? "";

    public long BeforeAmount { get; } = data.GetAsLong("before");

    public long AfterAmount { get; } = data.GetAsLong("after");

    public Texture? TextureItem { get; set; }
}
