/*
 * Turns directions and page contents into the list of complete pages. Direct finds the method for
 * a direction, which records its effect in the backdrop, the cast, _lasting for what stays or
 * _coming for the next page only. Turn merges all of these with the page's content, adds the page
 * and sets up what the page after must undo. Some directions, such as a fading change of backdrop,
 * call Turn themselves through Pause.
 */
namespace Halden.Content;

/// <summary>
/// Carries out a script's directions. The player wants the whole stage stated on every page, so this remembers
/// what stays and writes it into each.
/// </summary>
sealed class Stage(Vocabulary vocabulary)
{
    /// <summary>How long a page that only lets a change play stays, once the change is over.</summary>
    public const float Moment = 0.1f;

    const string Off = "off", Animation = "anim_1_effect_cd", StopAnimation = "stop";
    const int EmoteSlot = 1;

    /// <summary>
    /// The player gets the position in this list plus one, petals being 1 and dust 9, so reordering
    /// it changes every effect.
    /// </summary>
    static readonly string[] Particles =
        ["petals", "rain", "snow", "sparkles", "fireflies", "leaves", "confetti", "romance", "dust"];

    static readonly Dictionary<string, int> CutInEntrances =
        new() { ["cut"] = 1, ["from_right"] = 5, ["from_left"] = 6, ["from_above"] = 7, ["from_below"] = 8 };

    static readonly Dictionary<string, int> CutInExits =
        new() { ["cut"] = 2, ["to_right"] = 9, ["to_left"] = 10, ["to_above"] = 11, ["to_below"] = 12 };

    readonly Backdrop _backdrop = new();
    /// <summary>
    /// Fields written into every page until a direction removes them.
    /// </summary>
    readonly JsonObject _lasting = [];
    /// <summary>
    /// Fields for the next page only. Turn empties it and may at once put in what ends an effect of
    /// the page just made.
    /// </summary>
    JsonObject _coming = [];
    /// <summary>
    /// Whether the latest animation runs on over the following pages instead of stopping after one.
    /// </summary>
    bool _keepsAnimation;

    public Cast Cast { get; } = new(vocabulary);

    public List<JsonObject> Pages { get; } = [];

    /// <summary>Whether directions have been given that no page has shown yet.</summary>
    public bool IsAhead { get; private set; }

    /// <returns>False if there is no such direction.</returns>
    public bool Direct(string direction, Words words)
    {
        // shake, jolt and zoom write the same field, so the last one before a page wins. A zoom
        // also marks the backdrop as spent, which makes the next change of picture fade it out
        // first.
        Action<Words>? carryOut = direction switch
        {
            "bg" => ChangeBackdrop,
            "show" => Cast.Show,
            "hide" => Cast.Hide,
            "cast" => Cast.LineUp,
            "music" => PlayMusic,
            "sound" => PlaySound,
            "cutin" => ChangeCutIn,
            "anim" => PlayAnimation,
            "popup" => PlacePopup,
            "particles" => _ => Keep("particle", words, () => Particles.IndexOf(words.Next("particle effect", Particles)) + 1),
            "filter" => _ => Keep("filter", words, () => words.Next("filter", ["bright", "dark"]) == "dark" ? "kuro" : "shiro"),
            "tone" => _ => Keep("change_color", words, () => words.Next("tone", ["mono", "sepia"])),
            "flash" => _ => _coming["flash_flg"] = 1,
            "shake" => _ => _coming["shake"] = 1,
            "jolt" => _ => _coming["shake"] = 2,
            "zoom" => _ => (_coming["shake"], _backdrop.IsSpent) = (3, true),
            "rattle" => RattleWindow,
            "vibrate" => _ => _coming["vibration_flg"] = 1,
            "still" => _ => (_coming["still_image1"], _coming["still_image2"]) = (words.Next("the picture"), words.Rest()),
            "auto" => _ => _coming["auto_play_duration"] = words.NextNumber("the time"),
            _ => null,
        };
        carryOut?.Invoke(words);
        IsAhead = true;
        return carryOut != null;
    }

    /// <summary>Ends a page: the stage as it now is, with the page's own <paramref name="content"/>.</summary>
    public void Turn(JsonObject content, ScriptLine line)
    {
        // The order of these fills settles which source counts when two give the same field, so
        // keep it.
        var page = content.FillFrom(_coming).FillFrom(_lasting).FillFrom(new() { ["vibration_flg"] = 2 });
        // Must be emptied before the lines below, which already write fields for the following
        // page.
        _coming = [];
        if (page[Animation]?.Text() is not (null or StopAnimation) && !_keepsAnimation)
            _coming[Animation] = StopAnimation;
        // Matches only when there is an emote. As _coming was just emptied, an animation in it
        // here means that this page plays one.
        if (Cast.Emote is var (emote, x, y))
        {
            // The player keeps one position for all that is animated, so the mark would drag the other along.
            if (_keepsAnimation || _coming.ContainsKey(Animation))
                throw line.Mistake($"\"{emote}\" cannot share a page with an @anim");
            SetPopup(page, EmoteSlot, emote, x, y);
            // The mark lasts one page: the next one clears the slot.
            SetPopup(_coming, EmoteSlot, "");
        }
        // Both TakePage calls also move their state on to the next page, so each may run only once
        // here.
        page["background"] = _backdrop.TakePage(line);
        page["characters"] = Cast.TakePage();
        Pages.Add(page);
        IsAhead = false;
    }

    /// <summary>
    /// Makes a page without words that moves on by itself. It also shows every direction still
    /// waiting.
    /// </summary>
    public void Pause(float seconds, ScriptLine line) => Turn(new JsonObject { ["auto_play_duration"] = seconds }, line);

    static void SetPopup(JsonObject page, int slot, string effect, int x = 0, int y = 0) =>
        (page[$"popup_{slot}_effect_cd"], page[$"popup_{slot}_position_x"], page[$"popup_{slot}_position_y"]) = (effect, x, y);

    /// <summary>
    /// The value is read through a delegate so that "off" needs no value after it.
    /// </summary>
    void Keep(string key, Words words, Func<JsonNode> readValue)
    {
        if (words.Has(Off))
            _lasting.Remove(key);
        else
            _lasting[key] = readValue();
    }

    void ChangeBackdrop(Words words)
    {
        var (fades, keeps) = (words.Has("fade"), words.Has("keep"));
        // Whitening keeps the picture, the characters and everything else on the stage.
        if (words.Has("whiten"))
        {
            _backdrop.WashOut();
            return;
        }
        // Done before the possible Pause below, so that the characters leave on the same page on
        // which the old picture fades.
        if (!keeps)
            ClearForNewPlace(fades);
        if (words.Has(Off))
        {
            _backdrop.Remove(fades);
            return;
        }
        var picture = words.Has("card")
            ? $"card/{words.Next("card", vocabulary.Cards)}"
            : words.Next("backdrop", vocabulary.Backdrops);
        // A page has one backdrop effect, so fading from one picture to another takes two pages: a
        // short one fades the old out, then Change fades the new in. A spent picture goes this way
        // even without "fade", because only a fade-out ends whitening or zoom.
        if (_backdrop.IsSpent || (fades && _backdrop.IsShowing))
        {
            _backdrop.Remove(fades: true);
            Pause(Moment, words.Line);
        }
        _backdrop.Change($"{picture}.jpg", fades, words);
    }

    /// <summary>
    /// A new place starts without the old one's characters, particles, cut-in and kept animation.
    /// Filter and tone stay.
    /// </summary>
    void ClearForNewPlace(bool fades)
    {
        Cast.Clear(fades);
        foreach (var key in (string[])["particle", "cut_in_file", "cut_in_effect"])
            _lasting.Remove(key);
        if (_keepsAnimation)
            (_coming[Animation], _keepsAnimation) = (StopAnimation, false);
    }

    void PlayMusic(Words words)
    {
        var cuts = words.Has("cut");
        if (words.Has(Off))
        {
            _coming["bgm_effect"] = cuts ? 2 : 4;
            return;
        }
        // Odd numbers start music and even ones stop it; 1 and 2 are the cuts.
        _coming["bgm_effect"] = cuts ? 1 : 3;
        _coming["bgm_volume"] = words.NumberSetting("volume") ?? 1;
        _coming["bgm_delay"] = (int)(words.NumberSetting("delay") ?? 0);
        (_coming["bgm_sheet"], _coming["bgm_cue"]) = words.OneOf(vocabulary.Tracks) is { } track
            ? ($"BGM_MUSIC_{track}", "0")
            : ("BUILDIN_BGM", words.Next("music", vocabulary.Music));
    }

    void PlaySound(Words words)
    {
        // The sound has one set of fields on a page, so a second would silently replace the first.
        // "off" counts as a sound too.
        if (_coming.ContainsKey("se_effect"))
            throw words.Line.Mistake("a page takes one @sound; put \"@wait 0.1\" between the two");
        var stops = words.Has(Off);
        _coming["se_effect"] = stops ? 2 : words.Has("loop") ? 3 : 1;
        // "off" may stand alone, but a name given with it must still be a known sound.
        _coming["se_sound_cd"] = stops && !words.Any ? "" : words.Next("sound", vocabulary.Sounds);
    }

    void ChangeCutIn(Words words)
    {
        const string File = "cut_in_file", Effect = "cut_in_effect";
        if (words.Has(Off))
        {
            // Moves the file from lasting to coming, so that one more page can play its exit. It
            // is copied as text because a JSON node can have only one parent.
            _coming[File] = _lasting[File]?.Text() ?? throw words.Line.Mistake("no cut-in is showing");
            _coming[Effect] = words.OneOf(CutInExits) ?? 4;
            _lasting.Remove(File);
            _lasting.Remove(Effect);
            return;
        }
        _coming[Effect] = words.OneOf(CutInEntrances) ?? 3;
        // An "off" not yet shown on a page would have left the old file here, to compete with the
        // new one in Turn.
        _coming.Remove(File);
        // The entrance plays on the next page only; later pages state the cut-in as simply being
        // there.
        _lasting[Effect] = CutInEntrances["cut"];
        // An actor's name gives a close-up of the face, with the first expression if none is
        // named; any other word must be a known cut-in picture.
        _lasting[File] = words.OneOf(vocabulary.Actors.Keys) is { } name
            ? CloseUp(vocabulary.Actors[name], words.OneOf(vocabulary.Expressions) ?? vocabulary.Expressions[0])
            : $"{words.Next("cut-in", vocabulary.CutIns)}.png";
    }

    /// <summary>
    /// Names the picture and records it in the vocabulary, from which StoryStep.AddFiles later
    /// draws it. Asking again for the same face overwrites an equal entry.
    /// </summary>
    string CloseUp(Actor actor, string expression)
    {
        var file = $"chara_{actor.Figure.Code}_{expression}.png";
        vocabulary.FaceCutIns[file] = (actor, expression);
        return file;
    }

    void PlayAnimation(Words words)
    {
        _keepsAnimation = words.Has("keep");
        _coming["anim_1_continue_flg"] = _keepsAnimation ? 1 : 0;
        _coming[Animation] = words.Has(Off) ? StopAnimation : words.Next("animation", vocabulary.Animations);
        // An axis that is not given is 0, and fractions are cut off.
        foreach (var axis in "xyz")
            _coming[$"anim_1_position_{axis}"] = (int)(words.NumberSetting($"{axis}") ?? 0);
    }

    void PlacePopup(Words words)
    {
        var slot = int.Parse(words.Next("slot", ["1", "2", "3"]));
        // "off" clears the slot by giving it an empty effect.
        var effect = words.Has(Off) ? "" : words.Next("animation", vocabulary.Animations);
        SetPopup(_coming, slot, effect, (int)(words.NumberSetting("x") ?? 0), (int)(words.NumberSetting("y") ?? 0));
    }

    /// <summary>
    /// Without settings the window shakes for 0.4 seconds, by up to 24 across and 16 down.
    /// </summary>
    void RattleWindow(Words words)
    {
        _coming["textwindow_shake_flg"] = 1;
        _coming["textwindow_shake_sec"] = words.NumberSetting("seconds") ?? 0.4f;
        _coming["textwindow_shake_max_width"] = (int)(words.NumberSetting("width") ?? 24);
        _coming["textwindow_shake_max_height"] = (int)(words.NumberSetting("height") ?? 16);
    }
}
