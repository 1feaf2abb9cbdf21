namespace App.Common;

/// <summary>The names of downloaded voice sheets.</summary>
public static class DownloadVoiceSheet
{
    public static string MypageAtCharaCd(string code) => $"VOICE_MYPAGE_{code}";
}
