/*
 * Turns a built-in track's number into the "sheet/cue" name that the sound system plays, so
 * Bgm1012 ends in "/1012".
 */
namespace App.Common;

/// <summary>The source names of the built-in music.</summary>
public static class BuildinBgmSheet
{
    public enum BgmSheetAndCueName
    {
        /// <summary>
        /// Only the first value is set and the rest count up from it, so a name inserted midway
        /// would shift every later cue.
        /// </summary>
        Bgm1001 = 1001, Bgm1002, Bgm1003, Bgm1004, Bgm1005, Bgm1006, Bgm1007, Bgm1008, Bgm1009, Bgm1010, Bgm1011,
        Bgm1012, Bgm1013, Bgm1014, Bgm1015, Bgm1016, Bgm1017, Bgm1018, Bgm1019, Bgm1020, Bgm1021, Bgm1022, Bgm1023,
        Bgm1024, Bgm1025, Bgm1026, Bgm1027,
    }

    public static string GetString(BgmSheetAndCueName enm) => $"{Const.CueSeetName_BUILDIN_BGM}/{(int)enm}";
}
