/*
 * Supplies the coin's eight sprites to FrameShadow, which shows the one whose name equals that of
 * the sprite on the parent's view.
 */
namespace Brinco.Game.Level.Pickups;

/// <summary>The coin's shadow, in eight frames.</summary>
public sealed class CoinSombraController : FrameShadow
{
    public required Sprite spriteMonedaSombra0, spriteMonedaSombra1, spriteMonedaSombra2, spriteMonedaSombra3;
    public required Sprite spriteMonedaSombra4, spriteMonedaSombra5, spriteMonedaSombra6, spriteMonedaSombra7;

    protected override Sprite[] ListFrames() =>
    [
        spriteMonedaSombra0, spriteMonedaSombra1, spriteMonedaSombra2, spriteMonedaSombra3,
        spriteMonedaSombra4, spriteMonedaSombra5, spriteMonedaSombra6, spriteMonedaSombra7,
    ];
}
