namespace App.Common;

/// <summary>The moment a screen outside the stories shows a character in, which picks the standing pose he meets it with.</summary>
public enum CharaStance
{
    /// <summary>His usual picture.</summary>
    Usual,

    /// <summary>The chapter list: his story lies ahead of her.</summary>
    Chapters,

    /// <summary>The login bonus: he greets her as the day begins.</summary>
    Welcome,

    /// <summary>A mission: he sets her the task, or takes it on.</summary>
    Mission,

    /// <summary>A result: he is pleased with how it went.</summary>
    Result,
}
