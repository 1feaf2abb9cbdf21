using App.GachaScene;
namespace App.GachaScene.Models;

/// <summary>
/// Lottery codes come from the server and go into package paths and page addresses, so one that could climb out of
/// its folder is never used as it is.
/// </summary>
public static class GachaPaths
{
    public static string Code(string code) =>
        code != "" && code.All(character => char.IsAsciiLetterOrDigit(character) || character is '_' or '-')
            ? code
            : GachaCardController.DefaultGachaCode;
}
