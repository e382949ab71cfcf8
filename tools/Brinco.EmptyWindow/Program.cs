using Microsoft.Xna.Framework;

using var window = new EmptyWindow();
window.Run();

/// <summary>The bench's baseline: a window of the game's size and first colour, with nothing in it.</summary>
internal sealed class EmptyWindow : Game
{
    public EmptyWindow() =>
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(new Color(0x2b, 0x1b, 0x3d));
}
