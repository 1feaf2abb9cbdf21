/*
 * Names built-in effects as "sheet/cue", the single-slash form that Adx2SourceMap.Find requires.
 */
namespace App.Common;

/// <summary>The source names of built-in effects.</summary>
public static class BuildinSeSheet
{
    public const string LOGINSTAMP_GET = $"{Const.CueSeetName_BUILDIN_SE}/2007";
    /// <summary>
    /// Both results play cue 2012, but each is set separately, so changing one leaves the other.
    /// </summary>
    public const string GACHA_RESULT_01 = $"{Const.CueSeetName_BUILDIN_SE}/2012";
    public const string GACHA_RESULT_02 = $"{Const.CueSeetName_BUILDIN_SE}/2012";

    public enum SeSheetAndCueName { Se2001 = 2001, Se2002 }

    public static string GetString(SeSheetAndCueName enm) => $"{Const.CueSeetName_BUILDIN_SE}/{(int)enm}";
}
