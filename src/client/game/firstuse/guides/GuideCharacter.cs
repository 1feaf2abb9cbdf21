using System.Globalization;
using App.Common.HardCodeVoices;

namespace App.Tutorial;

/// <summary>The picture and the voice of whoever explains a screen. Only the twelve main characters have them.</summary>
static class GuideCharacter
{
    /// <summary>The hall's front-of-house manager.</summary>
    public const int Usual = 8;

    /// <summary>How many of his poses he greets in: his sixth raises a hand out of the greeting's frame.</summary>
    public const int GreetingPoses = 5;

    public static bool Exists(int code) => code is >= Const.MinCharaCodeNo and <= Const.MaxCharaCodeNo;

    /// <summary>His picture for a guide's greeting: the hall's manager has one in each of his poses, others one.</summary>
    public static Sprite? Portrait(int code, int pose = 1) => !Exists(code) ? null
        : code == Usual && pose is > 1 and <= GreetingPoses
            ? BuiltIn.Sprite(string.Create(CultureInfo.InvariantCulture, $"Chara/Guide/{code}_{pose}"))
            : BuiltIn.Sprite(string.Create(CultureInfo.InvariantCulture, $"Chara/Guide/{code}"));

    public static IEnumerator LoadVoices()
    {
        var voices = new PackageVoiceCommon();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([voices]);
        CoreManager.Instance.Sound.AddCueSheet(voices.GetSheetName(), voices.Binder);
    }

    public static void Speak(int code, HardCodeVoiceKind kind = HardCodeVoiceKind.Guide_Start)
    {
        if (!Exists(code)) return;
        Hush();
        HardCodeVoice.PlayVoice(kind, $"{code}");
    }

    public static void Hush() => CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
}
