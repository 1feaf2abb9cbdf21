using System.Globalization;

namespace App.Common.ResourceDataRequest.Package.Voice;

/// <summary>The voice package that holds a given cue sheet: "VOICE_STORY_3" lies in "PackageVoiceStory".</summary>
public class PackageVoiceParametric(string sheetName) : PackageDataRequest(CodeOf(sheetName))
{
    public string SheetName { get; } = sheetName;

    static string CodeOf(string sheetName)
    {
        var words = sheetName.ToLowerInvariant().Split('_').Take(2);
        return "Package" + string.Concat(words.Select(CultureInfo.InvariantCulture.TextInfo.ToTitleCase));
    }
}
