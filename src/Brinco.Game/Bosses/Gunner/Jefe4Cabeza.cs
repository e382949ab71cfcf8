namespace Brinco.Game.Bosses.Gunner;

/// <summary>The gunner's bald head.</summary>
public sealed class Jefe4Cabeza : BossHead;
