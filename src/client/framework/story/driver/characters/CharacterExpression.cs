namespace Halden.Story.Driver.Images;

public enum EyeBlinkState { AlwaysOpened, Blink, AlwaysClosed }

/// <summary>A face with its eyes open and closed. Both lie on one texture.</summary>
public readonly record struct CharacterExpression(string Name, Sprite? Opened, Sprite? Closed);
