namespace App.Minigame;

/// <summary>One place on the mini game's map.</summary>
public interface IMinigameMstLocation
{
    string LocationCd { get; }
    string LocationName { get; }
    MapPosition MapPosition { get; }
}
