using App.Common.HardCodeVoices;

namespace App.Tutorial;

/// <summary>The picture and the voice of whoever explains a screen. Only the twelve main characters have them.</summary>
static class GuideCharacter
{
    /// <summary>The hall's front-of-house manager.</summary>
    public const int Usual = 8;

    public static bool Exists(int code) => code is >= Const.MinCharaCodeNo and <= Const.MaxCharaCodeNo;

    public static Sprite? Portrait(int code) => Exists(code) ? BuiltIn.Sprite($"Chara/Guide/{code}") : null;

    /// <summary>His picture as one guide's greeting has him, showing what it explains; else his usual one.</summary>
    public static Sprite? Portrait(int code, string guide) =>
        Exists(code) && BuiltIn.HasSprite($"Chara/Guide/{code}_{guide}") ? BuiltIn.Sprite($"Chara/Guide/{code}_{guide}") : Portrait(code);

    /// <summary>
    /// The usual guide as a greeting about one thing has him: in the stance of the guide of that name where it has one, else
    /// as its mood asks ("heart", "way", "invite" or "think"), else as usual.
    /// </summary>
    public static Sprite? UsualPortrait(string? mood, string? about = null) =>
        about is not null && BuiltIn.HasSprite($"Chara/Guide/{Usual}_{about}") ? Portrait(Usual, about)
        : mood is null ? Portrait(Usual) : BuiltIn.Sprite($"Chara/Guide/{Usual}_{mood}");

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
