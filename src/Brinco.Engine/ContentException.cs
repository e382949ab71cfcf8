namespace Brinco.Engine;

/// <summary>Broken content: a bad file, or a missing sprite, clip, state or child. It names the place.</summary>
public sealed class ContentException(string message) : Exception(message);
