namespace Brinco.Game.Level.Pickups;

/// <summary>The key's shadow, in twelve frames.</summary>
public sealed class LlaveSombraController(IReadOnlyList<Sprite> spriteLlaveSombra) : FrameShadow(spriteLlaveSombra);
