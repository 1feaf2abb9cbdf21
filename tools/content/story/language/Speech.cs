/*
 * Turns a line into a page's content. Read tries the speaker pattern; a line that does not fit is
 * narration, unless it looks like a known speaker written wrongly. For a known actor it has Cast
 * carry out the manner and picks a voice by mood.
 */
using System.Text.RegularExpressions;

namespace Halden.Content;

/// <summary>Reads a line of words: narration, or "speaker manner: text".</summary>
static partial class Speech
{
    const string Heroine = "私";

    /// <returns>The text, name and voice of the page.</returns>
    public static JsonObject Read(ScriptLine line, Cast cast, Vocabulary vocabulary)
    {
        var spoken = Spoken().Match(line.Text);
        if (!spoken.Success)
        {
            // Only the heroine's or an actor's name makes this a mistake, so narration may contain
            // a colon after any other word.
            var name = Misspelt().Match(line.Text).Groups["name"].Value;
            if (name == Heroine || vocabulary.Actors.ContainsKey(name))
                throw line.Mistake("a speaker is written \"name expression: text\", with a plain colon and a space");
            return new JsonObject { ["story_text"] = PageText.Page(line.Text, line) };
        }

        // The shown name and the actor can differ: "name=actor" puts one in the window while the
        // other moves and sounds.
        var (shown, text) = (spoken.Groups["name"].Value, spoken.Groups["text"].Value);
        var page = new JsonObject
        {
            ["name_window_text"] = shown == Heroine ? PageText.PlayerName : shown,
            ["story_text"] = PageText.Page(text, line),
        };
        var manner = new Words(spoken.Groups["manner"].Value, line);
        // An actor given after "=" is looked up by NextActor. A shown name that is no actor's
        // gives null, and the page then has a name but no voice.
        var actor = spoken.Groups["actor"].Success
            ? vocabulary.NextActor(new Words(spoken.Groups["actor"].Value, line))
            : vocabulary.Actors.GetValueOrDefault(shown);
        if (actor != null && MoodOf(text, cast.Speak(actor, manner), manner, vocabulary.Murmurs) is { } mood)
        {
            vocabulary.Murmurs.Find(actor.Figure.Code, mood, line.Origin);
            (page["voice_sheet"], page["voice_cd"]) = (VoiceStep.StorySheet, Murmurs.CueOf(actor.Figure.Code, mood));
        }
        manner.End();
        return page;
    }

    /// <summary>
    /// "voice=off" silences the page and any other value is taken as the mood itself. Otherwise the
    /// mood comes from text and expression, but a text without a single letter, such as "……", gets
    /// no voice.
    /// </summary>
    static string? MoodOf(string text, string? expression, Words manner, Murmurs murmurs) => manner.Setting("voice") switch
    {
        "off" => null,
        { } mood => mood,
        _ => text.Any(char.IsLetter) ? murmurs.MoodOf(text, expression) : null,
    };

    /// <summary>
    /// Singleline lets the text run over the line breaks that continued pages contain.
    /// </summary>
    [GeneratedRegex(@"^(?<name>[^\s:=]+)(=(?<actor>[^\s:]+))?(?<manner>( [\w=.-]+)*): +(?<text>.+)\z", RegexOptions.Singleline)]
    private static partial Regex Spoken();

    /// <summary>
    /// Also accepts a full-width colon, brackets, or a missing space, which the strict pattern
    /// refuses.
    /// </summary>
    [GeneratedRegex(@"^(?<name>[^\s:：(（]+)[\sa-z0-9_=()（）]*[:：]")]
    private static partial Regex Misspelt();
}
