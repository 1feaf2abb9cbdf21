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

    /// <summary>By spells the monkey mostly follows an errand, which takes it deeper than chance would.</summary>
    static readonly Errand?[] Moods =
        [null, null, null, null, Errand.FirstUse, Errand.Story, Errand.Story, Errand.Story, Errand.GradeUp, Errand.Friends];

    static readonly string[] Texts =
    [
        "ひかり", "Aki", "abcd1234", "ほしぞらのデッキ", " ", "　", "😀", "<b>太</b>", "<color=", "%NAME%", "{0}", "'; --",
        @"\\", @"\n", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "あいうえおかきくけこさしすせそたちつてとなにぬねの",
    ];

    static readonly string[] Keys = ["enter", "enter", "backspace", "selectall", "left", "cut", "paste"];
    static readonly string[] ClockJumps = ["+10m", "+3h", "+9h", "+24h", "+24h", "+8d", "-2h"];
    static readonly string[] Latencies = ["0", "0", "0.1", "0.5"];
    static readonly string[] Pauses = ["0", "0", "0", "0.1", "0.1", "0.2", "0.2", "0.3", "0.5"];

    readonly Random _random;
    readonly Curiosity _curiosity;
    readonly (int Weight, Func<Glance, string> Move)[] _moves;
    Errand? _mood;

    /// <summary>What the monkey types over the field's text once it has selected it.</summary>
    string? _retyping;

    /// <summary>The rest of an errand's move, which is played out unless the screen stops taking input.</summary>
    readonly Queue<string> _planned = [];

    public Monkey(int seed)
    {
        _random = new Random(seed);
        _curiosity = new Curiosity(_random);
        _moves =
        [
            (760, glance => Touch(glance, "")),
            (70, _ => $"touch {Anywhere()}"),
            (20, glance => Touch(glance, $" for {Any(["0", "0.6", "1.5"])}")),
            (30, glance => Touch(glance, $" to {Anywhere()}")),
            (30, _ => $"touch {Anywhere()} to {Anywhere()}"),
            (15, glance => glance.Controls is [] ? "back" : $"wheel {Anywhere()} by {_random.Next(-12, 13)}"),
            (30, _ => "back"),
            (5, _ => Any(["focus off", "focus on", "focus on"])),
            (5, _ => $"server delay {Any(Latencies)}"),
            (4, _ => $"clock {Any(ClockJumps)}"),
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

        if (_random.Next(ActionsPerMood) == 0) _mood = Any(Moods);
        var lot = _random.Next(_moves.Sum(move => move.Weight));
        return _moves.First(move => (lot -= move.Weight) < 0).Move(glance);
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

    string Touch(Glance glance, string manner)
    {
        if (glance.Controls is []) return $"touch {Anywhere()}{manner}";
        var isDiligent = _random.NextDouble() < Diligence;
        if (isDiligent && manner == "" && _mood?.Move(glance) is [var first, .. var rest])
        {
            foreach (var step in rest) _planned.Enqueue(step);
            return first;
        }

        var control = (isDiligent ? _mood?.Next(glance) : null) ?? _curiosity.Choose(glance.Controls);
        return $"touch {control.X} {control.Y}{manner}  # {glance.Scene} {control.Name}";
    }

    string Anywhere() => $"{_random.Next(Screen.Width)} {_random.Next(Screen.Height)}";

    T Any<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
