/*
 * Carries out, inside the game's process, the script lines that act as a player would or look at
 * the screen. Run splits a line into words, and the first word picks the method, which takes its
 * own arguments from the same Words in order. Gestures go through game.Finger, and those that may
 * be repeated share Repeat; waiting and checking get their tests from Conditions. A step fails by
 * throwing a StepException.
 */
using App.StoryScene.TicketComplete.Models;
using Halden.Utilities;

namespace Halden.Driver;

/// <summary>The steps that a player could take, and those that look at the screen.</summary>
static class PlayerSteps
{
    const float HoldSeconds = 1.5f;
    /// <summary>
    /// How long Repeat lets the game run after a gesture, in case the condition comes about, before
    /// it makes the next one.
    /// </summary>
    const float RepeatSeconds = 0.3f;
    const float LongestRepeatSeconds = 1800;

    /// <summary>
    /// Scripts write the names of keys in lower case.
    /// </summary>
    static readonly Dictionary<string, Key> Keys = Enum.GetValues<Key>().ToDictionary(key => key.ToString().ToLowerInvariant());

    static readonly Dictionary<string, Action<HeadlessGame, Words>> Table = new()
    {
        ["open"] = Open,
        ["tap"] = (game, words) => Repeat(game, Target.Read(words), words, game.Finger.Tap),
        ["read"] = (game, words) => Repeat(game, Target.InStory(words), words, game.Finger.Tap),
        ["hold"] = Hold,
        ["drag"] = Drag,
        ["touch"] = Touch,
        ["wheel"] = Wheel,
        ["type"] = Type,
        ["key"] = (game, words) => game.Finger.Press(words.OneOf(Keys)),
        ["back"] = (game, _) => game.Finger.Press(Key.Back),
        ["focus"] = (_, words) => GameLoop.SetFocus(words.OnOrOff()),
        ["wait"] = (game, words) => game.StepSeconds(words.Number()),
        ["await"] = Await,
        ["check"] = Check,
        ["listen"] = Listen,
        ["remember"] = Memo.Write,
        ["show"] = Show,
        ["shot"] = Shot,
        ["photograph"] = (game, words) =>
            game.Photographer = new Photographer(words.Text(), () => game.Watchdog.LetsFaultsThrough),
        ["tour"] = (game, words) =>
        {
            // A table of one row demands the word "pictures". Without a photographer the line is
            // still read in full but changes nothing, so a script plays the same with and without
            // pictures.
            words.OneOf(new Dictionary<string, bool> { ["pictures"] = true });
            var on = words.OnOrOff();
            if (game.Photographer != null) game.Photographer.TakesPictures = on;
        },
        ["expect"] = (game, words) => game.Watchdog.Expect(words.Text()),
        ["allow"] = (game, words) => game.Watchdog.Allow(words.Text()),
        [Glance.Step] = (game, _) => Console.WriteLine(Glance.At(game).ToJson()),
        ["leave-result"] = LeaveResult,
        ["quit"] = (game, _) => game.Quit(),
    };

    public static void Run(HeadlessGame game, string line)
    {
        var words = new Words(line);
        words.OneOf(Table)(game, words);
        // A step takes only the words it knows, so a leftover word is an error, found once the
        // step has been carried out.
        words.ExpectEnd();
    }

    static void Open(HeadlessGame game, Words words)
    {
        var scene = words.Text();
        if (!Scenes.Exists(scene))
            throw new StepException($"There is no scene {scene}. Choose from: {string.Join(", ", Scenes.Names.Order())}");
        SceneOpener.Open(scene);
        // If the wanted scene is active already, the test below could hold before the opening has
        // had any effect; this frame gives it a start.
        game.Step();
        game.StepUntil(() => Scenes.Active.Name == scene);
    }

    /// <summary>Stands in for a mission screen, which leaves a ticket's edited result for the story to find.</summary>
    static void LeaveResult(HeadlessGame game, Words words)
    {
        // The words are read in the order chapter, ticket number, file name; the file name is
        // taken on the next line. A fraction in the number is cut off.
        var (chapterCode, ticketNo) = (words.Text(), (int)words.Number());
        var json = File.ReadAllText(Path.Combine(Folders.Journeys, "shared", $"{words.Text()}.json"));
        var data = Json.DeserializeObject(json) ?? throw new StepException("That file holds no JSON object.");
        CompleteTicketResult.Save(chapterCode, ticketNo, CompleteTicketResult.Create(data));
    }

    static void Hold(HeadlessGame game, Words words)
    {
        var target = Target.Read(words);
        // The target is found before the duration is read: "for 3" holds for 3 seconds, and
        // without it HoldSeconds applies.
        game.Finger.Hold(game.Finger.Find(target), words.Take("for") ? words.Number() : HoldSeconds);
    }

    static void Drag(HeadlessGame game, Words words)
    {
        var target = Target.Read(words, needsControl: false);
        words.Expect("by");
        // The second number changes its sign on the way to world coordinates: "by 0 100" moves the
        // finger by (0, -100).
        var distance = words.Pair() * new Vector2(1, -1);
        Repeat(game, target, words, point => game.Finger.Drag(point, point + distance));
    }

    /// <summary>A gesture made at once, whatever is there and whether or not input is free.</summary>
    static void Touch(HeadlessGame game, Words words)
    {
        // Goes straight from screen to world coordinates without Finger.Find, so no target is
        // looked up or waited for.
        var point = Screen.ToWorld(words.Pair());
        if (words.Take("to")) game.Finger.Drag(point, Screen.ToWorld(words.Pair()));
        else if (words.Take("for")) game.Finger.Hold(point, words.Number());
        else game.Finger.Tap(point);
    }

    static void Wheel(HeadlessGame game, Words words)
    {
        var target = Target.Read(words, needsControl: false);
        words.Expect("by");
        var notchesDown = words.Number();
        // Scripts count notches downwards and Finger.Wheel gets the opposite sign: "by 3" passes
        // -3.
        Repeat(game, target, words, point => game.Finger.Wheel(point, -notchesDown));
    }

    static void Type(HeadlessGame game, Words words)
    {
        if (Input.Focused == null) throw new StepException("No text field has the focus. Tap one first.");
        Input.TypeText(words.Text());
        game.Step();
    }

    /// <summary>Makes the gesture once, or with <c>until</c> whenever it can be made until the condition holds.</summary>
    static void Repeat(HeadlessGame game, Target target, Words words, Action<Vector2> gesture)
    {
        if (!words.Take("until"))
        {
            gesture(game.Finger.Find(target));
            return;
        }

        // The condition is read once, before the first gesture, and then tested afresh each time
        // round.
        var isDone = Conditions.Read(game, words);
        var end = Time.Now + LongestRepeatSeconds;
        // Find is given the condition too, and a null from it ends the loop as a success, without
        // a further gesture.
        while (game.Finger.Find(target, unless: isDone) is { } point)
        {
            // Measured in game time, so a slow machine does not use up the limit sooner.
            if (Time.Now > end) throw new StepException($"That has not come about in {LongestRepeatSeconds} s of game time.");
            gesture(point);
            if (game.TryStepUntil(isDone, RepeatSeconds)) return;
        }
    }

    static void Await(HeadlessGame game, Words words)
    {
        var holds = Conditions.Read(game, words);
        // The condition leaves "within" unread, so the limit can follow it: "await exit within 5"
        // allows 5 seconds instead of the usual patience.
        game.StepUntil(holds, words.Take("within") ? words.Number() : HeadlessGame.PatienceSeconds);
    }

    static void Check(HeadlessGame game, Words words)
    {
        // Tested once, as things stand, without letting a frame pass.
        if (!Conditions.Read(game, words)()) throw new StepException("That is not so.");
    }

    static void Listen(HeadlessGame game, Words words)
    {
        // Recording has to begin before the game moves on, or the sound of those seconds would be
        // missed.
        var recording = Mixer.Record();
        game.StepSeconds(words.Number());
        // Evaluated from left to right, so the lower bound comes first in the script. After
        // "listen 2 0.1 0.9" a peak from 0.1 to 0.9 passes, both ends included.
        var (peak, least, most) = (recording.Peak(), words.Number(), words.Number());
        if (peak < least || peak > most) throw new StepException($"The sound peaked at {peak:0.000}.");
    }

    static void Show(HeadlessGame game, Words words)
    {
        var showsTree = words.Take("tree");
        // With "now" the screen is shown as it is, without settling first; Report in ScriptRun
        // relies on this after a failure. "tree" has to come before "now".
        if (!words.Take("now")) game.Settle();
        Console.Write(showsTree ? ScreenReport.Tree() : ScreenReport.Summary());
    }

    static void Shot(HeadlessGame game, Words words)
    {
        var path = Path.GetFullPath(words.Text());
        if (!words.Take("now")) game.Settle();
        using var picture = Renderer.Capture();
        // The README's pictures are JPEG, to keep the repository small.
        var isJpeg = Path.GetExtension(path).ToLowerInvariant() is ".jpg" or ".jpeg";
        AtomicFile.Write(path, isJpeg ? picture.EncodeJpeg(82) : picture.EncodePng());
    }
}
