namespace Halden.Driver;

/// <summary>Looks at the screen and makes up what to do next, as steps of a play script.</summary>
sealed class Monkey
{
    public const string Restart = "restart";
    public const string Kill = "kill";

    /// <summary>After so many glances at the same things there is no way on.</summary>
    const int LockUpBoredom = 500;

    /// <summary>Beyond this the monkey does not restart the game, which would hide a lock-up.</summary>
    const int SuspiciousBoredom = 20;

    const int ActionsPerMood = 200;
    const double Diligence = 0.93;

    /// <summary>How seldom, when every cell of a list on show has been tapped, the monkey drags the list instead.</summary>
    const int ScrollsPerTap = 4;

    /// <summary>By spells the monkey mostly follows an errand, which takes it deeper than chance would.</summary>
    static readonly Errand?[] Moods =
    [
        null, null, null, null, Errand.FirstUse, Errand.Story, Errand.Story, Errand.Story, Errand.GradeUp, Errand.Friends,
        .. Errand.Visits,
    ];

    static readonly string[] Texts =
    [
        "ひかり", "Aki", "abcd1234", "ほしぞらのデッキ", " ", "　", "😀", "<b>太</b>", "<color=", "%NAME%", "{0}", "'; --",
        @"\\", @"\n", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "あいうえおかきくけこさしすせそたちつてとなにぬねの",
    ];

    static readonly string[] Keys = ["enter", "enter", "backspace", "selectall", "left", "cut", "paste"];
    static readonly (string Step, int Minutes)[] ClockJumps =
        [("+10m", 10), ("+3h", 180), ("+9h", 540), ("+24h", 1440), ("+24h", 1440), ("+8d", 11520), ("-2h", -120)];

    /// <summary>
    /// The events run for two weeks or so from the clock's start, and their screens are gone once the monkey has moved
    /// the clock past their end, which some twenty jumps do. So most seeds keep the clock within this many minutes of its
    /// start, and every fourth lets it run on to see the events end.
    /// </summary>
    const int LongestDrift = 9 * 24 * 60;
    static readonly string[] Latencies = ["0", "0", "0.1", "0.5"];
    static readonly string[] Pauses = ["0", "0", "0", "0.1", "0.1", "0.2", "0.2", "0.3", "0.5"];

    readonly Random _random;
    readonly Curiosity _curiosity;
    readonly Errand?[] _moods;
    readonly bool _outlivesEvents;
    int _drift;
    readonly (int Weight, Func<Glance, string> Move)[] _moves;
    Errand? _mood;

    /// <summary>What the monkey types over the field's text once it has selected it.</summary>
    string? _retyping;

    /// <summary>The rest of an errand's move, which is played out unless the screen stops taking input.</summary>
    readonly Queue<string> _planned = [];

    /// <summary>
    /// A start that prepares the account for an errand of its own, as the live's does for a live, sets the monkey on that
    /// errand and adds it to the moods: the live's stage lies four screens past its hub, and chance alone seldom gets there.
    /// </summary>
    public Monkey(int seed, string start = "home")
    {
        _random = new Random(seed);
        var own = Errand.OfStart(start).Except(Moods.OfType<Errand>()).ToArray();
        (_moods, _mood) = ([.. Moods, .. own], own.FirstOrDefault());
        _curiosity = new Curiosity(_random);
        _outlivesEvents = seed % 4 == 0;
        _moves =
        [
            (760, glance => Touch(glance, "")),
            (70, _ => $"touch {Anywhere()}"),
            (20, glance => Touch(glance, $" for {Any(["0", "0.6", "1.5"])}")),
            (30, glance => Touch(glance, $" to {Anywhere()}")),
            (30, _ => $"touch {Anywhere()} to {Anywhere()}"),
            (40, Scroll),
            (15, glance => glance.Controls is [] ? "back" : $"wheel {Anywhere()} by {_random.Next(-12, 13)}"),
            (30, _ => "back"),
            (5, _ => Any(["focus off", "focus on", "focus on"])),
            (5, _ => $"server delay {Any(Latencies)}"),
            (4, _ => ClockJump()),
            (1, _ => _curiosity.Boredom < SuspiciousBoredom ? Any([Restart, Kill]) : "back"),
        ];
    }

    /// <summary>The next action, or null when the monkey would rather wait for the game.</summary>
    public string? Act(Glance glance)
    {
        _curiosity.Notice(glance);
        if (glance.HasQuit) return Restart;
        if (_curiosity.Boredom > LockUpBoredom)
            throw new StepException($"There is no way on: nothing new has come up in {LockUpBoredom} tries.");
        if (_planned.TryDequeue(out var planned) && glance.Controls is not []) return planned;
        _planned.Clear();
        if (glance.Controls is [] && _random.Next(3) > 0) return null;
        if (glance.IsTyping && _random.Next(3) > 0) return Typing();
        _retyping = null;

        if (_random.Next(ActionsPerMood) == 0) _mood = Any(_moods);

        // An errand that has arrived, or gets nowhere, is given up.
        if (_mood?.Ends?.Contains(glance.Scene) == true || _curiosity.Boredom > SuspiciousBoredom) _mood = null;
        var lot = _random.Next(_moves.Sum(move => move.Weight));
        var action = _moves.First(move => (lot -= move.Weight) < 0).Move(glance);

        // Deep in a screen it has hardly seen, the monkey mostly looks around it before it leaves.
        return action is "back" or Restart or Kill && _curiosity.IsFresh && glance.Controls is not [] && _random.Next(4) > 0
            ? Touch(glance, "")
            : action;
    }

    /// <summary>
    /// Typing only adds to a field, and a field that holds what the game refuses keeps it; so, as a player would, the
    /// monkey often starts the field afresh.
    /// </summary>
    string Typing()
    {
        if (_retyping is { } text)
        {
            _retyping = null;
            return $"type \"{text}\"";
        }

        if (_random.Next(4) == 0)
        {
            _retyping = Any(Texts);
            return "key selectall";
        }

        return _random.Next(3) > 0 ? $"type \"{Any(Texts)}\"" : $"key {Any(Keys)}";
    }

    /// <summary>The seconds until the next action. Often none, so that it lands in a fade or an opening dialog.</summary>
    public string Pause() => Any(Pauses);

    string ClockJump()
    {
        var (step, minutes) = Any(ClockJumps);
        if (!_outlivesEvents && _drift + minutes > LongestDrift) (step, minutes) = ClockJumps[^1];
        _drift += minutes;
        return $"clock {step}";
    }

    string Touch(Glance glance, string manner)
    {
        if (glance.Controls is []) return $"touch {Anywhere()}{manner}";
        var isDiligent = _random.NextDouble() < Diligence;
        if (isDiligent && manner == "" && _mood?.Move(glance) is [var first, .. var rest])
        {
            foreach (var step in rest) _planned.Enqueue(step);
            return first;
        }

        if (manner == "" && _random.Next(ScrollsPerTap) == 0 && _curiosity.ListToScroll(glance.Controls) is { } cell)
            return Drag(glance, cell);

        var control = (isDiligent ? _mood?.Next(glance) : null) ?? _curiosity.Choose(glance.Controls);
        return $"touch {control.X} {control.Y}{manner}  # {glance.Scene} {control.Name}";
    }

    /// <summary>
    /// Drags a control up or down, as a player drags a list or a page: much of a screen lies below its fold, such as
    /// the banners of the events, and a drag to a random spot seldom moves it far enough.
    /// </summary>
    string Scroll(Glance glance) => glance.Controls is [] ? "back" : Drag(glance, Any(glance.Controls));

    string Drag(Glance glance, Spot control)
    {
        var distance = _random.Next(300, 900) * (_random.Next(3) > 0 ? -1 : 1);
        var y = Math.Clamp(control.Y + distance, 0, Screen.Height - 1);
        return $"touch {control.X} {control.Y} to {control.X} {y}  # {glance.Scene} scroll {control.Name}";
    }

    string Anywhere() => $"{_random.Next(Screen.Width)} {_random.Next(Screen.Height)}";

    T Any<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
