namespace App.Collection;

/// <summary>A still of the master, and whether the player owns it and has looked at it.</summary>
public sealed class StillData
{
    public StillData(StillMst.Still stillMaster, IEnumerable<JsonDict> userStills)
    {
        StillMaster = stillMaster;
        var user = userStills.FirstOrDefault(row => row.GetAsString("still_cd") == stillMaster.StillCd);
        ShowStillFlag = user != null;
        UnreadFlag = user != null && user.GetAsLong("read_flg") == 0;
    }

    public StillMst.Still StillMaster { get; }
    public bool ShowStillFlag { get; }
    public bool UnreadFlag { get; set; }
    public Texture? TextureThumbnail { get; set; }
    public Texture? TextureStill { get; set; }

    public bool ShortDeadline(long now) => StillMaster.DeadlineAt > 0 && StillMaster.DeadlineAt < now;
}
