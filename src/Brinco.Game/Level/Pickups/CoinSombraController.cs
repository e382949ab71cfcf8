namespace Brinco.Game.Level.Pickups;

/// <summary>The coin's shadow, in eight frames.</summary>
public sealed class CoinSombraController(IReadOnlyList<Sprite> spriteMonedaSombra) : FrameShadow(spriteMonedaSombra);
