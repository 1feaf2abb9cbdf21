namespace App.Collection;

/// <summary>A character of the route replay's grid, and whether his story can be read again.</summary>
public sealed class StrategyData(CharaMst.Chara master, IReadOnlyCollection<string> selectedCharaCodes, long serverTime, Sprite? sprite)
{
    /// <summary>Chosen goes first: a story once begun stays replayable even if its start moves.</summary>
    public enum Type { Selected, NotSelected, NotService }

    public CharaMst.Chara CharaMaster { get; } = master;

    public string CharaCode { get; } = master.CharaCd;

    public string CharaName { get; } = master.CharaName;

    public string CharaFullName { get; } = master.CharaFullName;

    public Type ShowType { get; } = selectedCharaCodes.Contains(master.CharaCd, StringComparer.Ordinal) ? Type.Selected
        : master.StoryStart < serverTime ? Type.NotSelected
        : Type.NotService;

    public Sprite? SpriteChara { get; } = sprite;
}
