namespace App.StoryAdvertiseScene;

/// <summary>The slots that have been opened on this device. It is kept for one advertisement at a time.</summary>
public sealed class UserContentReadFlag
{
    readonly List<string> _readFlags;

    public UserContentReadFlag(string advertiseCd)
    {
        if (UserConfig.GetStoryAdvertiseCharaCode() != advertiseCd) InitSaveData(advertiseCd);

        // An empty record gives one empty key, so a stored record starts with a comma.
        _readFlags = [.. UserConfig.GetStoryAdvertiseAlreadyReadContent().Split(',')];
    }

    public bool IsRead(int categoryId, int orderNo) => _readFlags.Contains(GetKey(categoryId, orderNo));

    public void SetRead(int categoryId, int orderNo)
    {
        if (IsRead(categoryId, orderNo)) return;
        _readFlags.Add(GetKey(categoryId, orderNo));
        UserConfig.SetStoryAdvertiseAlreadyReadContent(string.Join(',', _readFlags));
    }

    static string GetKey(int categoryId, int orderNo) => $"{categoryId}_{orderNo}";

    static void InitSaveData(string code)
    {
        UserConfig.SetStoryAdvertiseCharaCode(code);
        UserConfig.SetStoryAdvertiseAlreadyReadContent("");
    }
}
