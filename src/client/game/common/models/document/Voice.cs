/*
 * Copies a voice row at construction, keeping the sheet and voice code together with the spoken
 * character's code and text.
 */
namespace Document.Models;

/// <summary>The keys of a voice master row.</summary>
public sealed class Voice(JsonDict data)
{
    public string VoiceCode { get; } = data.GetAsString("voice_cd");
    public string Sheet { get; } = data.GetAsString("sheet");
    public string CharaCode { get; } = data.GetAsString("chara_cd");
    public string MessageText { get; } = data.GetAsString("message_text");
}
