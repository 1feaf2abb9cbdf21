namespace Halden.Utilities.YieldInstructions;

/// <summary>Parks a routine until its owner goes away. The message only tells the reader why.</summary>
public sealed class WaitForever(string message) : Wait
{
    public override bool IsOver => false;

    public override string ToString() => message;
}
