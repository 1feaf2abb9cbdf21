/*
 * Derives a voice cue sheet's name from the package's own code, so a voice package needs no more
 * than its class name. Each concrete class passes its name through nameof to the base constructor,
 * and GetSheetName turns the word after "PackageVoice" into "VOICE_" plus that word in capitals.
 * Renaming such a class therefore changes both its package code and its sheet name.
 */
using System.Text.RegularExpressions;

namespace App.Common.ResourceDataRequest.Package.Voice;

/// <summary>A package that holds one cue sheet of voices. Whoever loads it registers the sheet.</summary>
public abstract partial class PackageVoiceBase(string code) : PackageDataRequest(code)
{
    /// <summary>"VOICE_MYPAGE" for the code "PackageVoiceMypage".</summary>
    public virtual string GetSheetName() =>
        _splitter.Matches(Code()) is [var match] ? $"VOICE_{match.Groups[1].Value.ToUpperInvariant()}" : "";

    /// <summary>
    /// Built once and shared by all voice packages.
    /// </summary>
    static readonly Regex _splitter = Splitter();

    /// <summary>
    /// The captured word is one capital and the small letters after it, so it ends at a digit or a
    /// second capital: "PackageVoiceAbCd" would give "VOICE_AB". A code with no match, or with more
    /// than one, gives an empty sheet name.
    /// </summary>
    [GeneratedRegex("PackageVoice([A-Z][a-z]+)")]
    private static partial Regex Splitter();
}

public class PackageVoiceAvatar() : PackageVoiceBase(nameof(PackageVoiceAvatar));

public class PackageVoiceCard() : PackageVoiceBase(nameof(PackageVoiceCard));

public class PackageVoiceCommon() : PackageVoiceBase(nameof(PackageVoiceCommon));

public class PackageVoiceEvent() : PackageVoiceBase(nameof(PackageVoiceEvent));

public class PackageVoiceGacha() : PackageVoiceBase(nameof(PackageVoiceGacha));

public class PackageVoiceMinigame() : PackageVoiceBase(nameof(PackageVoiceMinigame));

public class PackageVoiceMypage() : PackageVoiceBase(nameof(PackageVoiceMypage));

public class PackageVoiceStory() : PackageVoiceBase(nameof(PackageVoiceStory));
