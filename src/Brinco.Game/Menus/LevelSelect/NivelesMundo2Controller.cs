/*
 * Sets up the shared level grid for world 2; the handlers only turn a button's tap into a level
 * number, and the base class decides whether that level may start.
 */
namespace Brinco.Game.Menus.LevelSelect;

/// <summary>The level grid of the snow.</summary>
public sealed class NivelesMundo2Controller() : LevelGrid(2, Color.Bytes(173, 221, 255))
{
    /// <summary>
    /// The scene binds these by position, level 1 first, so two entries swapped here would make two
    /// buttons start each other's level.
    /// </summary>
    public override IReadOnlyList<Action> PressHandlers =>
    [
        TocandoNivel2_1, TocandoNivel2_2, TocandoNivel2_3, TocandoNivel2_4, TocandoNivel2_5, TocandoNivel2_6,
        TocandoNivel2_7, TocandoNivel2_8, TocandoNivel2_9, TocandoNivel2_10, TocandoNivel2_11
    ];

    public void TocandoNivel2_1() => TocandoNivel(1);
    public void TocandoNivel2_2() => TocandoNivel(2);
    public void TocandoNivel2_3() => TocandoNivel(3);
    public void TocandoNivel2_4() => TocandoNivel(4);
    public void TocandoNivel2_5() => TocandoNivel(5);
    public void TocandoNivel2_6() => TocandoNivel(6);
    public void TocandoNivel2_7() => TocandoNivel(7);
    public void TocandoNivel2_8() => TocandoNivel(8);
    public void TocandoNivel2_9() => TocandoNivel(9);
    public void TocandoNivel2_10() => TocandoNivel(10);
    public void TocandoNivel2_11() => TocandoNivel(11);
}
