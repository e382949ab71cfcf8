namespace Brinco.Game.Level.Enemies;

/// <summary>The robot that hovers.</summary>
public sealed class Enemigo4MovibleController() : Robot("enemigo4_explosion");
