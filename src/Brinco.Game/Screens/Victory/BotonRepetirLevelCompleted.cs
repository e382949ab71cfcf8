namespace Brinco.Game.Screens.Victory;

/// <summary>The level-complete panel's retry button.</summary>
public sealed class BotonRepetirLevelCompleted : RetryButton;
