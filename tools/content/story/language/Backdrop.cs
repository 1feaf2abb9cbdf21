namespace Halden.Content;

/// <summary>The picture behind the stage, and how it comes and goes.</summary>
sealed class Backdrop
{
    const int Show = 1, Hide = 2, FadeIn = 3, FadeOut = 4, Whiten = 5;
    const float UsualPanSeconds = 4;

    JsonObject _page = [];
    int _effect = Show;
    bool _isFadedOut;

    public string? Picture { get; private set; }

    /// <summary>Whitened or zoomed into. The player keeps that, whatever picture follows, until it is faded out.</summary>
    public bool IsSpent { get; set; }

    public bool IsShowing => Picture != null && _effect is not (Hide or FadeOut);

    public void Change(string picture, bool fades, Words words)
    {
        (Picture, _effect, _isFadedOut) = (picture, fades || _isFadedOut ? FadeIn : Show, false);
        _page = [];
        if (words.OneOf(["pan_left", "pan_right"]) is { } pan)
        {
            (_page["init_position"], _page["move_direction"]) = pan == "pan_left" ? ("right", "left") : ("left", "right");
            _page["move_duration"] = words.NumberSetting("seconds") ?? UsualPanSeconds;
        }
        foreach (var key in (string[])["scroll_x", "scroll_y"])
        {
            if (words.NumberSetting(key) is { } speed)
                _page[key] = speed;
        }
        if (words.Setting("behind") is { } colour)
            _page["base_color"] = colour.Length == 6 && colour.All(char.IsAsciiHexDigit)
                ? colour
                : throw words.Line.Mistake("behind takes RRGGBB");
    }

    public void Remove(bool fades)
    {
        _effect = fades ? FadeOut : Hide;
        if (fades)
            (_isFadedOut, IsSpent) = (true, false);
    }

    public void WashOut() => (_effect, IsSpent) = (Whiten, true);

    public JsonObject TakePage(ScriptLine line)
    {
        var background = new JsonObject
        {
            ["img_hash"] = Picture ?? throw line.Mistake("a ticket needs a @bg before its first page"),
            ["effect"] = _effect,
        }.FillFrom(_page);
        _effect = IsShowing ? Show : Hide;
        // Every page places the picture anew, so a pan is held by a move that starts at its end.
        if (_page["move_direction"]?.Text() is { } end)
            (_page["init_position"], _page["move_duration"]) = (end, 0);
        return background;
    }
}
