namespace Halden.Driver;

/// <summary>Makes a player's gestures, at a player's pace, through the same input as the window's.</summary>
sealed class Finger(HeadlessGame game)
{
    const float TapSeconds = 0.05f;
    const int DragFrames = 10;

    public Vector2 Find(Target target) => Find(target, unless: () => false)!.Value;

    /// <summary>Waits until the target can be touched and stands still. Null if the other condition comes about first.</summary>
    public Vector2? Find(Target target, Func<bool> unless)
    {
        Vector2? last = null;
        for (var end = Time.Now + HeadlessGame.PatienceSeconds; !unless(); Pause())
        {
            var point = Input.Enabled ? target.Locate() : null;

            // Something that sways for ever still moves only a little in a frame.
            if (point is { } now && last is { } before && Vector2.Distance(now, before) < 2) return point;
            if (Time.Now > end)
                throw new StepException($"Nothing like that could be touched in {HeadlessGame.PatienceSeconds} s.");
            last = point;
        }

        return null;
    }

    public void Tap(Vector2 point) => Hold(point, TapSeconds);

    public void Hold(Vector2 point, float seconds)
    {
        Input.PressPointer(point);
        game.StepSeconds(seconds);
        Release(point);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Input.PressPointer(from);
        game.Step();
        for (var frame = 1; frame <= DragFrames && !game.Host.HasQuit; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, (float)frame / DragFrames));
            game.Step();
        }

        Release(to);
    }

    public void Wheel(Vector2 point, float notches)
    {
        Input.MovePointer(point);
        Input.Scroll(new Vector2(0, notches));
        game.Step();
    }

    public void Press(Key key)
    {
        game.Photographer?.Linger(game);
        Input.PressKey(key);
        game.Step();
    }

    void Pause()
    {
        game.Step();
        game.Photographer?.Linger(game);
    }

    void Release(Vector2 point)
    {
        Input.ReleasePointer(point);
        game.StepSeconds(TapSeconds);
    }
}
