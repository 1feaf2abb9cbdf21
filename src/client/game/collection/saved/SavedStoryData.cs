namespace App.Collection;

/// <summary>A special story of the main or other tab, and whether the player has opened and read it.</summary>
public sealed class SavedStoryData
{
    public enum Types { PRL, HIS, PRM, EVT, SPE, EXTRA }

    public enum TabTypes { Main, Event }

    public static readonly string[] types = ["prl", "his", "prm", "evt", "spe", "extra"];
    public static readonly Types[] MainTabTypes = [Types.PRL, Types.PRM, Types.HIS];
    public static readonly Types[] AllTypes = [Types.PRL, Types.HIS, Types.PRM, Types.EVT, Types.SPE, Types.EXTRA];

    SavedStoryData(StorySpecial.Story row, StoryListSpecial.Story? user, Types type)
    {
        StoryMaster = row;
        ShowFlag = user != null;
        ReadFlag = user?.ReadFlg ?? false;
        OpenedAt = user?.OpenedAt ?? 0;
        Type = type;
        TabType = MainTabTypes.Contains(type) ? TabTypes.Main : TabTypes.Event;
    }

    public StorySpecial.Story StoryMaster { get; }
    public bool ShowFlag { get; }
    public bool ReadFlag { get; set; }
    public Types Type { get; }
    public TabTypes TabType { get; }
    public long OpenedAt { get; }

    /// <summary>Null for a row of a kind that the list has no tab for.</summary>
    public static SavedStoryData? Create(StorySpecial.Story row, StoryListSpecial user) =>
        Array.IndexOf(types, row.Type) is >= 0 and var at
            ? new SavedStoryData(row, user.GetBySpecialStoryCd(row.SpecialStoryCd), AllTypes[at])
            : null;
}
