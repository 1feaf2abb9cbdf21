namespace App.Minigame;

/// <summary>The variants of the mini game: the everyday one, a scenario event's and a live event's.</summary>
public enum MinigameType { Normal, Event, Live }
