namespace Halden.Tests;

/// <summary>The base of tests that work controls through the pointer, as a player does.</summary>
public abstract class PointerTest : EngineTest
{
    /// <summary>A plain rectangle that stops the pointer.</summary>
    protected static Node Box(float width, float height, float x = 0, float y = 0)
    {
        var node = new Node { Size = new(width, height), AnchoredPosition = new(x, y) };
        node.Add<Solid>().RaycastTarget = true;
        return node;
    }

    /// <summary>Puts a piece on the screen, and lets it start.</summary>
    protected T Shown<T>(T piece) where T : IHasNode
    {
        Live(piece.Node);
        Step();
        return piece;
    }

    protected void Tap(Node node, float holdSeconds = 0) => Tap(node.WorldRect.Center, holdSeconds);

    protected void Tap(Vector2 at, float holdSeconds = 0)
    {
        Input.PressPointer(at);
        Step();
        StepSeconds(holdSeconds);
        Input.ReleasePointer(at);
        Step();
    }

    /// <summary>Waits until a control with that text would take a tap and has come to rest, and taps it.</summary>
    protected void TapText(string text)
    {
        Vector2? Point() => Scenes.FindAll<Label>().Where(label => label.PlainText == text)
            .Select(label => HitTest.TapPoint(label.Node)).FirstOrDefault(point => point != null);

        StepUntil(() => Input.Enabled && Point() != null);
        StepSeconds(1);
        Tap(Point()!.Value);
    }

    /// <summary>Drags over a few frames, and rests before letting go unless it is a flick.</summary>
    protected void Drag(Vector2 from, Vector2 by, bool flick = false)
    {
        const int Frames = 4;
        Input.PressPointer(from);
        for (var frame = 1; frame <= Frames; frame++)
        {
            Step();
            Input.MovePointer(from + by * frame / Frames);
        }
        Step(flick ? 1 : 15);
        Input.ReleasePointer(from + by);
        Step();
    }
}
