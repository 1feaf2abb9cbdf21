namespace App.Tutorial;

/// <summary>What one page of a guide shows.</summary>
public sealed class TutorialModalContent : IDisposable
{
    public Texture? Texture { get; init; }

    public string Message { get; init => field = value.Replace(@"\n", "\n").ReplacePlayerName(); } = "";

    /// <summary>The label of the introduction's extra button; empty for none.</summary>
    public string ButtonMessage { get; init; } = "";

    /// <summary>The picture was loaded for this page alone, and goes with it.</summary>
    public bool IsExternalResoruce { get; init; }

    public void Dispose()
    {
        if (IsExternalResoruce) Texture?.Dispose();
    }
}
