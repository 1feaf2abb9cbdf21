namespace Halden.Engine;

/// <summary>
/// The pointer and the keyboard. The host reports what happens, in world units; it is handled at the start of the next
/// frame. The raw state can be read at any time, whether or not input is enabled.
/// </summary>
public static class Input
{
    static readonly Queue<Report> Reports = new();
    static Gesture _gesture = new();

    enum Kind { Move, Press, Release, Wheel, Key, Text, Composition, Erase }

    /// <summary>The one switch. While it is off nothing reaches a control, and a press under way is called off.</summary>
    public static bool Enabled { get => field || Captor.IsAlive(); set; } = true;

    /// <summary>A node that covers the screen and must be answerable whatever the switch says, for as long as it lives.</summary>
    public static Node? Captor { get; set; }

    public static Vector2 PointerPosition { get; private set; }
    public static bool PointerHeld { get; private set; }
    public static bool PointerWentDown { get; private set; }
    public static bool PointerWentUp { get; private set; }

    /// <summary>The back key went down in this frame, and no text field took it.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>The field that takes what is typed.</summary>
    public static TextField? Focused { get; internal set; }

    /// <summary>
    /// Raised with what the input method was composing when a field took it as it stood, without the input method: the
    /// host tells the input method to drop it.
    /// </summary>
    public static event Action<string>? CompositionKept;

    public static void MovePointer(Vector2 at) => Reports.Enqueue(new Report(Kind.Move, at));

    public static void PressPointer(Vector2 at) => Reports.Enqueue(new Report(Kind.Press, at));

    public static void ReleasePointer(Vector2 at) => Reports.Enqueue(new Report(Kind.Release, at));

    /// <summary>Turns the wheel at the pointer. A positive y is away from the player, towards the top of a list.</summary>
    public static void Scroll(Vector2 notches) => Reports.Enqueue(new Report(Kind.Wheel, notches));

    public static void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Reports.Enqueue(new Report(Kind.Key, Key: key, Modifiers: modifiers));

    public static void TypeText(string committed) => Reports.Enqueue(new Report(Kind.Text, Text: committed));

    /// <summary>
    /// Shows what the input method is composing; an empty text ends the composition. <paramref name="cursor"/> is the input
    /// method's caret within it, and <paramref name="clause"/> how many characters it is converting, from
    /// <paramref name="clauseStart"/> or else from the caret; by default the caret stands at the end and nothing is being
    /// converted.
    /// </summary>
    public static void Compose(string underway, int? cursor = null, int clause = 0, int? clauseStart = null) =>
        Reports.Enqueue(new Report(Kind.Composition, Text: underway, Cursor: cursor ?? underway.Length, Clause: clause,
            ClauseStart: clauseStart ?? cursor ?? underway.Length));

    /// <summary>
    /// Takes away text around the focused field's caret, as the input method asks: <paramref name="length"/> code points
    /// from <paramref name="offset"/> code points after the caret, before it when below zero.
    /// </summary>
    public static void EraseAroundCaret(int offset, int length) =>
        Reports.Enqueue(new Report(Kind.Erase, Cursor: offset, Clause: length));

    internal static void KeepComposition(string kept) => CompositionKept?.Invoke(kept);

    internal static void Update()
    {
        PointerWentDown = PointerWentUp = BackPressed = false;
        while (Reports.TryPeek(out var report))
        {
            // One press or release a frame, so that code which polls never misses the quickest click.
            if (report.Kind is Kind.Press or Kind.Release && (PointerWentDown || PointerWentUp)) break;
            Log.Guard(Reports.Dequeue(), Handle);
        }

        if (!Enabled) Log.Guard(_gesture, static gesture => gesture.CallOff());
    }

    internal static void Reset()
    {
        Reports.Clear();
        _gesture = new Gesture();
        (Enabled, Focused, PointerPosition) = (true, null, Vector2.Zero);
        PointerHeld = PointerWentDown = PointerWentUp = BackPressed = false;
    }

    static void Handle(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                Move(report.At);
                break;
            case Kind.Press when !PointerHeld:
                (PointerPosition, PointerHeld, PointerWentDown) = (report.At, true, true);
                if (Enabled) _gesture.Begin(report.At);
                break;
            case Kind.Release when PointerHeld:
                Move(report.At);
                (PointerHeld, PointerWentUp) = (false, true);
                if (Enabled) _gesture.End();
                break;
            case Kind.Wheel when Enabled && !PointerHeld:
                TurnWheel(report.At);
                break;
            case Kind.Key when Enabled && Focused != null:
                Focused.PressKey(report.Key, report.Modifiers);
                break;
            case Kind.Key:
                BackPressed |= report.Key == Key.Back;
                break;
            case Kind.Text when Enabled:
                Focused?.Type(report.Text);
                break;
            case Kind.Composition when Enabled:
                Focused?.Compose(report.Text, report.Cursor, report.Clause, report.ClauseStart);
                break;
            case Kind.Erase when Enabled:
                Focused?.EraseAround(report.Cursor, report.Clause);
                break;
        }
    }

    static void Move(Vector2 to)
    {
        PointerPosition = to;
        if (Enabled) _gesture.Move(to);
    }

    static void TurnWheel(Vector2 notches)
    {
        var node = HitTest.At(PointerPosition);
        while (node != null && Handlers.On<IWheelHandler>(node)?.OnWheel(notches) != true) node = node.Parent;
    }

    readonly record struct Report(
        Kind Kind,
        Vector2 At = default,
        Key Key = default,
        KeyModifiers Modifiers = default,
        string Text = "",
        int Cursor = 0,
        int Clause = 0,
        int ClauseStart = 0);
}
