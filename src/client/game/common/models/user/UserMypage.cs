namespace App.Common.Models;

/// <summary>What the home screen needs to know of the player's progress.</summary>
public sealed class UserMypage(JsonDict data)
{
    /// <summary>The first story is still to be started.</summary>
    public bool InitStoryFlg { get; } = data.IsOne("init_story_flg");
    public bool DictionaryUnlockFlg { get; } = data.IsOne("dictionary_unlock_flg");
}
