using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

using var window = new EmptyWindow();
window.Run();

/// <summary>
/// The bench's baseline: a window of the game's size, filled with one plain sprite. Were it only cleared, the graphics
/// driver would never load its shader compiler, which any program that draws has to pay for.
/// </summary>
internal sealed class EmptyWindow : Game
{
    private SpriteBatch _batch = null!;
    private Texture2D _plain = null!;

    public EmptyWindow() =>
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _plain = new Texture2D(GraphicsDevice, 1, 1);
        _plain.SetData([Color.Indigo]);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        _batch.Begin();
        _batch.Draw(_plain, GraphicsDevice.Viewport.Bounds, Color.White);
        _batch.End();
    }
}
