namespace App.Minigame;

/// <summary>A share of event points shown with its sign: a skill card's, a guest's.</summary>
public static class MinigameGainFormat
{
    public static string Signed(long value) => string.Format(LanguageManager.Culture, "{0:+#,0}", value);
}
