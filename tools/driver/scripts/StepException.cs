namespace Halden.Driver;

/// <summary>A step cannot be read or did not succeed; the run ends with this message.</summary>
sealed class StepException(string message) : Exception(message);
