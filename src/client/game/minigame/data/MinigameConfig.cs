namespace App.Minigame;

/// <summary>The mini game's constants.</summary>
public static class MinigameConfig
{
    /// <summary>The excellent results that fill the row of crowns.</summary>
    public const int ExcellentMax = 5;

    /// <summary>What the result screen names itself as when it asks for the scenario event's bonuses.</summary>
    public const string SceneType = "result";

    public const int MaxStamina = Const.MaxStaminaPoint;

    public static readonly string VOICE_SHEET_NAME = "VOICE_MINIGAME";
    public static readonly string SE_SHEET_NAME = "BUILDIN_SE";
    public static readonly string MINIGAME_RESULT_DRAW_CODE = "2017";
    public static readonly string MINIGAME_RESULT_WIN = "2018";
    public static readonly int MINIGAME_EXEC_ONCE = 0;
    public static readonly int MINIGAME_EXEC_SUMMARY = 1;

    public const string TapSound = "BUILDIN_SE/2067";

    /// <summary>The music of every screen of the mini game.</summary>
    public const string Music = "1023";

    public enum ResultType { Draw, Excellent }
}
