namespace Brinco.Game.Menus.Modes;

/// <summary>A game mode's colours for the main menu's backdrop and for the labels of the mode buttons.</summary>
public sealed record ModeColors(Color Tile, Color Motif, Color Label)
{
    public static readonly ModeColors Normal =
        new(Color.Bytes(27, 150, 255), Color.Bytes(10, 131, 233), Color.Bytes(41, 71, 128));

    public static readonly ModeColors Hero =
        new(Color.Bytes(255, 27, 109), Color.Bytes(231, 15, 83), Color.Bytes(97, 30, 94));
}
