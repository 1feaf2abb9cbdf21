namespace App.ChangePartner;

/// <summary>Who sees the player off after the first choice, and with which line.</summary>
public static class ChangePartnerConfig
{
    public const string TutorialCharaCd = "8";
    public const string TutorialVoiceSheet = "VOICE_COMMON";
    public const string TutorialVoiceCd = "80238";
}
