namespace Brinco.Desktop.Windowing;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(PixelSize Screen, PixelSize Window)
{
    /// <summary>In window pixels from the top left.</summary>
    public Xna.Rectangle Area
    {
        get
        {
            var (width, height) = Screen.FittedInto(Window);
            return new Xna.Rectangle((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    /// <summary>From window pixels, y down, to the game's screen pixels, y up.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var area = Area;
        return new Vector2((point.X - area.Left) / area.Width, (area.Bottom - point.Y) / area.Height) * Screen.Vector;
    }
}
