namespace Brinco.Engine;

/// <summary>Broken content: a bad file, or a missing sprite, clip, state or child. The message names the place.</summary>
public sealed class ContentException(string message) : Exception(message);
