using System.Globalization;

namespace App.Common.ResourceDataRequest.Package.Voice;

/// <summary>The voice package that holds a given cue sheet: "VOICE_STORY_3" lies in "PackageVoiceStory".</summary>
public class PackageVoiceParametric(string sheetName) : PackageDataRequest(CodeOf(sheetName))
{
    static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");

    readonly string _packageName = CodeOf(sheetName);

    public string SheetName { get; } = sheetName;

    /// <summary>The package's code, named by the cue sheet's first two words.</summary>
    public string PackageName => _packageName;

    static string CodeOf(string sheetName) => "Package" + string.Concat(
        sheetName.Split('_').Take(2).Select(word => English.TextInfo.ToTitleCase(word.ToLower(English))));
}
