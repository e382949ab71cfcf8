namespace Brinco.Game.Level.Enemies;

/// <summary>The robot that walks.</summary>
public sealed class Enemigo3MovibleController() : Robot("enemigo3_explosion");
