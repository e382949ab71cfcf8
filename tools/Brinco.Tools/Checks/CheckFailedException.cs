namespace Brinco.Tools.Checks;

/// <summary>The game did something that a check does not allow.</summary>
public sealed class CheckFailedException(string message) : Exception(message);
