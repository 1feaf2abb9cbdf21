namespace App.Common.Models;

/// <summary>The bonus for a completed title.</summary>
public sealed class DictionaryReceive(JsonDict data)
{
    public string PresentItemCd { get; } = data.GetAsString("present_item_cd");
}
