namespace App.StoryScene.TicketComplete.Models;

/// <summary>The love points after a ticket, and what it added. The letters are crossed: B is route "a", and A is "b".</summary>
public readonly record struct LovePoint(int B, int GainB, int A, int GainA)
{
    public const int MaximumGain = 4;

    public int Total => A + B;
    public int TotalGain => GainA + GainB;
    public bool IsGained => GainA != 0 || GainB != 0;
    public bool IsGainedMaximumlly => GainA >= MaximumGain && GainB >= MaximumGain;
}
