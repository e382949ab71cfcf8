/*
 * Supplies the key's twelve sprites to FrameShadow, which shows the one named like the sprite on
 * the parent's view.
 */
namespace Brinco.Game.Level.Pickups;

/// <summary>The key's shadow, in twelve frames.</summary>
public sealed class LlaveSombraController : FrameShadow
{
    public required Sprite spriteLlaveSombra0, spriteLlaveSombra1, spriteLlaveSombra2, spriteLlaveSombra3;
    public required Sprite spriteLlaveSombra4, spriteLlaveSombra5, spriteLlaveSombra6, spriteLlaveSombra7;
    public required Sprite spriteLlaveSombra8, spriteLlaveSombra9, spriteLlaveSombra10, spriteLlaveSombra11;

    /// <summary>
    /// Frames are found by name, so their order matters only if two share a name: the first then
    /// wins.
    /// </summary>
    protected override Sprite[] ListFrames() =>
    [
        spriteLlaveSombra0, spriteLlaveSombra1, spriteLlaveSombra2, spriteLlaveSombra3,
        spriteLlaveSombra4, spriteLlaveSombra5, spriteLlaveSombra6, spriteLlaveSombra7,
        spriteLlaveSombra8, spriteLlaveSombra9, spriteLlaveSombra10, spriteLlaveSombra11,
    ];
}
