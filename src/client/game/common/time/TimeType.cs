namespace App.Common;

/// <summary>The three bands of the game's day.</summary>
public enum TimeType { Morning, DayTime, Night }
