namespace Brinco.Game.Bosses.Runner;

/// <summary>The runner's head.</summary>
public sealed class Jefe1Cabeza : BossHead;
