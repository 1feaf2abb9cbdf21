namespace App.ChangePartner;

/// <summary>Who sees the player off after the first choice, and with which line.</summary>
public static class ChangePartnerConfig
{
    public const string TutorialCharaCd = "8";
    public const string TutorialVoiceSheet = "VOICE_COMMON";
    public const string TutorialVoiceCd = "80238";

    /// <summary>The steps of the opening tutorial that the partner choice tells apart, by the name of each.</summary>
    public static readonly IReadOnlyDictionary<string, int> TutorialIDList = new Dictionary<string, int>
    {
        ["TUTORIAL_PROLOGUE_8"] = Const.TutorialStoryEndId,
        ["TUTORIAL_PROLOGUE_SKIP"] = Const.TutorialSkipId,
        ["TUTORIAL_END"] = Const.TutorialEndId,
    };
}
