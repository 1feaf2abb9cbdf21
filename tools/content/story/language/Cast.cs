/*
 * Keeps the characters on the stage from page to page and turns them into the player's rows. Show,
 * LineUp, Hide, Clear and Speak change the state for the coming page: Put gives someone a place,
 * Direct applies the words, and Leave moves a member from the standing list to the leaving one.
 * TakePage then describes both lists and resets what lasts one page only, so it must be called
 * exactly once for each page.
 */
namespace Halden.Content;

/// <summary>Who stands on the stage, and what each does on the coming page.</summary>
sealed class Cast(Vocabulary vocabulary)
{
    const int Center = 1, Left = 2, Right = 3;
    const int Stand = 1, Vanish = 2, FadeIn = 3, FadeOut = 4, StepToCenter = 16;
    const int SideX = 211, UsualEyeY = 205, RightmostEmoteX = 300;

    /// <summary>
    /// The order matters: Show looks for a free place in it, centre first.
    /// </summary>
    static readonly Dictionary<string, int> Places = new() { ["center"] = Center, ["left"] = Left, ["right"] = Right };
    /// <summary>
    /// Indexed by the number of characters, giving the places from left to right.
    /// </summary>
    static readonly int[][] Lineups = [[], [Center], [Left, Right], [Left, Center, Right]];

    static readonly Dictionary<string, int> Moves = new()
    {
        ["cut"] = Stand,
        ["from_right"] = 5,
        ["from_left"] = 6,
        ["from_above"] = 7,
        ["from_below"] = 8,
        ["zoom_in"] = 13,
        ["zoom_out"] = 14,
        ["jump"] = 15,
        ["step_center"] = StepToCenter,
        ["step_left"] = 17,
        ["step_right"] = 18,
    };

    static readonly Dictionary<string, int> Exits =
        new() { ["cut"] = Vanish, ["to_right"] = 9, ["to_left"] = 10, ["to_above"] = 11, ["to_below"] = 12 };

    static readonly Dictionary<string, int> Gestures =
        new() { ["nod"] = 1, ["startle"] = 2, ["bump"] = 3, ["sway"] = 4, ["bob"] = 5, ["shock"] = 6, ["shiver"] = 7 };

    /// <summary>
    /// Holds at most one member for each actor and each place, which Put ensures by sending away
    /// whoever is in the way.
    /// </summary>
    readonly List<Member> _standing = [];
    /// <summary>
    /// Members who play their exit on the coming page and are then dropped.
    /// </summary>
    readonly List<Member> _leaving = [];
    Actor? _speaker;

    /// <summary>The mark that appears by someone's head on the coming page.</summary>
    public (string Name, int X, int Y)? Emote { get; private set; }

    public void Show(Words words)
    {
        var actor = vocabulary.NextActor(words);
        // A named place wins, then the one the actor already has, then the first free one. On a
        // full stage a newcomer takes the centre, and Put makes whoever stood there leave.
        var place = words.OneOf(Places) ?? Find(actor)?.Place ?? Places.Values.FirstOrDefault(IsFree, Center);
        Direct(Put(actor, place), words);
    }

    /// <summary>Leaves just the named characters on the stage, from left to right.</summary>
    public void LineUp(Words words)
    {
        var named = new List<(Actor Actor, Words Words)>();
        while (words.Any)
            named.Add((vocabulary.NextActor(words), words.Group(word => !char.IsAscii(word[0]))));
        // Four or more names run past the table and give null. No names at all give an empty
        // line-up, so everybody fades out.
        var places = Lineups.ElementAtOrDefault(named.Count) ?? throw words.Line.Mistake("the stage holds three at most");
        _standing.FindAll(member => named.All(entry => entry.Actor != member.Actor)).ForEach(member => Leave(member, FadeOut));
        // Put can push out someone who is named later. With A left and B right, "B A" puts B on
        // the left and removes A before his turn; this copy still knows A's pose and expression.
        var before = _standing.ToList();
        foreach (var ((actor, manner), place) in named.Zip(places))
        {
            Direct(Put(actor, place, before.Find(member => member.Actor == actor)), manner);
            manner.End();
        }
    }

    public void Hide(Words words)
    {
        // The exit is read before the names, so that what remains is either a list of characters
        // or nothing, which means everyone.
        var exit = words.OneOf(Exits) ?? FadeOut;
        if (!words.Any)
            LeaveAll(exit);
        while (words.Any)
            Leave(OnStage(vocabulary.NextActor(words), words.Line), exit);
    }

    public void Clear(bool fades) => LeaveAll(fades ? FadeOut : Vanish);

    /// <summary>Brings the speaker to the front, and has him do what the words beside his name say.</summary>
    /// <returns>The expression that the words gave him, if any.</returns>
    public string? Speak(Actor actor, Words words)
    {
        // Stays set until another actor speaks, and decides who is drawn in front.
        _speaker = actor;
        // Someone out of sight can still sound as a face would.
        return Find(actor) is { } member ? Direct(member, words) : words.OneOf(vocabulary.Expressions);
    }

    /// <summary>The characters of the coming page. What was for that page only is then forgotten.</summary>
    public JsonArray TakePage()
    {
        // A place shows one picture, so whoever takes it over cuts short the exit of the one before.
        var shown = _standing.Concat(_leaving).DistinctBy(member => member.Place);
        // The spread builds the descriptions at once, so they hold this page's effects before the
        // loop below resets them. Standing members come first and therefore win their place over
        // leaving ones.
        var characters = new JsonArray([.. shown.Select(Describe)]);
        foreach (var member in _standing)
        {
            // The page shows the step starting from the old place; only afterwards does the member
            // count as standing in the centre, and only if nobody else took it.
            if (member.Effect == StepToCenter && IsFree(Center))
                member.Place = Center;
            (member.Effect, member.Gesture, member.Count) = (Stand, 0, 0);
        }
        _leaving.Clear();
        Emote = null;
        return characters;
    }

    Member? Find(Actor actor) => _standing.Find(member => member.Actor == actor);

    Member OnStage(Actor actor, ScriptLine line) => Find(actor) ?? throw line.Mistake($"{actor.Name} is not on the stage");

    /// <summary>
    /// Those who are leaving do not block a place.
    /// </summary>
    bool IsFree(int place) => _standing.All(member => member.Place != place);

    /// <summary>
    /// Gives the actor a place and returns his member. The optional member supplies his former
    /// looks when he may already have been taken off the stage.
    /// </summary>
    Member Put(Actor actor, int place, Member? before = null)
    {
        before ??= Find(actor);
        // Someone already there is kept as he is, so he does not fade in again.
        if (before?.Place == place)
            return before;
        // Sends off both the actor's old self and the place's occupant. FindAll makes a list of
        // its own, so Leave can change the standing list meanwhile.
        _standing.FindAll(member => member.Actor == actor || member.Place == place).ForEach(member => Leave(member, FadeOut));
        // A new member is needed because the old one still has to fade out at his old place.
        // Expression and pose carry over; eyes and depth return to their defaults.
        var placed =
            new Member(actor) { Place = place, Effect = FadeIn, Expression = before?.Expression ?? vocabulary.Expressions[0] };
        placed.Pose = before?.Pose ?? placed.Pose;
        _standing.Add(placed);
        return placed;
    }

    /// <summary>
    /// Copied first, because Leave removes from the list being walked.
    /// </summary>
    void LeaveAll(int exit) => _standing.ToList().ForEach(member => Leave(member, exit));

    void Leave(Member member, int exit)
    {
        _standing.Remove(member);
        _leaving.Add(member);
        member.Effect = exit;
    }

    /// <summary>
    /// Applies only what the words mention and leaves the rest as it was. Returns the expression
    /// just given, or null if he merely keeps his old one, so that a caller can tell the two apart.
    /// </summary>
    string? Direct(Member member, Words words)
    {
        var expression = words.OneOf(vocabulary.Expressions);
        member.Expression = expression ?? member.Expression;
        member.Effect = words.OneOf(Moves) ?? member.Effect;
        member.Gesture = words.OneOf(Gestures) ?? member.Gesture;
        member.Count = (int)(words.NumberSetting("count") ?? member.Count);
        member.Depth = (int?)words.NumberSetting("depth") ?? member.Depth;
        // Poses count from 1 in scripts: pose=1 is index 0, while pose=0 gives index -1, which
        // finds nothing and is reported like a number too high.
        if (words.NumberSetting("pose") is { } pose)
            member.Pose = member.Actor.Poses.ElementAtOrDefault((int)pose - 1)
                ?? throw words.Line.Mistake($"{member.Actor.Name} has poses 1 to {member.Actor.Poses.Count}");
        member.Eyes = words.Setting("eyes") is { } eyes
            ? new Words(eyes, words.Line).Next("eye state", ["open", "close", "blink"])
            : member.Eyes;
        if (words.OneOf(vocabulary.Emotes.Keys) is { } emote)
        {
            // Uses the place the member has by now, so Put must come before Direct. An emote with
            // X 120 comes to 331 on the right and is held at 300.
            var x = vocabulary.Emotes[emote].X + member.Place switch { Left => -SideX, Right => SideX, _ => 0 };
            // The height shifts by how far the actor's eyes lie from 205: with eyes at 180 the
            // mark moves by 25. A second emote before the page replaces the first.
            Emote = (emote, Math.Min(x, RightmostEmoteX), vocabulary.Emotes[emote].Y + UsualEyeY - member.Actor.Figure.Eyes.Y);
        }
        return expression;
    }

    /// <summary>
    /// A depth set in the script wins; otherwise the speaker gets 0 and everyone else 1.
    /// </summary>
    JsonObject Describe(Member member) => new()
    {
        ["position_type"] = member.Place,
        ["chara_cd"] = member.Actor.Figure.Code,
        ["main_chara_img"] = member.Pose.Picture,
        ["changed_face_img"] = member.Expression,
        ["chara_effect"] = member.Effect,
        ["z_order"] = member.Depth ?? (member.Actor == _speaker ? 0 : 1),
        ["eye_state"] = member.Eyes,
        ["shake_pattern"] = member.Gesture,
        ["shake_count"] = member.Count,
    };

    /// <summary>
    /// An actor's present state on the stage. Effect, Gesture and Count are reset after each page,
    /// while the others last as long as the member does.
    /// </summary>
    sealed class Member(Actor actor)
    {
        public Actor Actor => actor;
        /// <summary>
        /// Relies on every actor having at least one pose.
        /// </summary>
        public Pose Pose { get; set; } = actor.Poses[0];
        public int Place { get; set; }
        public required string Expression { get; set; }
        public string Eyes { get; set; } = "blink";
        public int? Depth { get; set; }
        public int Effect { get; set; }
        public int Gesture { get; set; }
        public int Count { get; set; }
    }
}
