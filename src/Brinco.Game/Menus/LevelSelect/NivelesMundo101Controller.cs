/*
 * Binds world 101 to the shared level grid and gives each of its eleven levels a handler that
 * passes a fixed number to the base class, which ignores the tap if the grid is blocked, a level
 * has already been chosen or that level is locked.
 */
namespace Brinco.Game.Menus.LevelSelect;

/// <summary>The level grid of the hero world.</summary>
public sealed class NivelesMundo101Controller() : LevelGrid(101, Color.Bytes(255, 216, 243))
{
    /// <summary>
    /// The position gives the level: index 0 starts level 1, index 10 starts level 11.
    /// </summary>
    public override IReadOnlyList<Action> PressHandlers =>
    [
        TocandoNivel101_1, TocandoNivel101_2, TocandoNivel101_3, TocandoNivel101_4, TocandoNivel101_5,
        TocandoNivel101_6, TocandoNivel101_7, TocandoNivel101_8, TocandoNivel101_9, TocandoNivel101_10,
        TocandoNivel101_11
    ];

    public void TocandoNivel101_1() => TocandoNivel(1);
    public void TocandoNivel101_2() => TocandoNivel(2);
    public void TocandoNivel101_3() => TocandoNivel(3);
    public void TocandoNivel101_4() => TocandoNivel(4);
    public void TocandoNivel101_5() => TocandoNivel(5);
    public void TocandoNivel101_6() => TocandoNivel(6);
    public void TocandoNivel101_7() => TocandoNivel(7);
    public void TocandoNivel101_8() => TocandoNivel(8);
    public void TocandoNivel101_9() => TocandoNivel(9);
    public void TocandoNivel101_10() => TocandoNivel(10);
    public void TocandoNivel101_11() => TocandoNivel(11);
}
