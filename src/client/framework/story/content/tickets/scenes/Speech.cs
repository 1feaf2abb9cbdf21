namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>A scene's words. An empty text still makes a page; a missing one does not.</summary>
public sealed record Speech(string Id, Option<string> Text, Option<string> Speaker, Option<Voice> Voice)
{
    public Option<string> VoiceName => Voice.Map(voice => voice.SoundSourceName);

    public static Speech Create(JsonDict scene, string sceneCode) => new(
        sceneCode,
        scene.GetAsStringOption("story_text"),
        scene.GetAsFilledOption("name_window_text"),
        Scenes.Voice.Create(scene));
}

/// <summary>The cue that is heard with a page.</summary>
public readonly record struct Voice(string Code, string Sheet)
{
    public string SoundSourceName => $"{Sheet}/{Code}";

    public static Option<Voice> Create(JsonDict scene) => scene.GetAsFilledOption("voice_cd")
        .FlatMap(code => scene.GetAsFilledOption("voice_sheet").Map(sheet => new Voice(code, sheet)));
}
