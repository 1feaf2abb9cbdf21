namespace Halden.Story.Driver.Contexts;

/// <summary>While skipping, text shows at once and pages turn almost immediately.</summary>
public enum SkipMode { Off, Skip, SkipAll }
