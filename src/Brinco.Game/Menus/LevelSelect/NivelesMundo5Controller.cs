/*
 * Sets up the shared level grid for world 5, whose number the base class also uses to find the
 * level buttons by scene name and to read their progress from the store.
 */
namespace Brinco.Game.Menus.LevelSelect;

/// <summary>The level grid of the factory.</summary>
public sealed class NivelesMundo5Controller() : LevelGrid(5, Color.Bytes(226, 199, 255))
{
    /// <summary>
    /// Listed from level 1 up; a tap on the fourth entry, for example, asks the base class for
    /// level 4 of world 5.
    /// </summary>
    public override IReadOnlyList<Action> PressHandlers =>
    [
        TocandoNivel5_1, TocandoNivel5_2, TocandoNivel5_3, TocandoNivel5_4, TocandoNivel5_5, TocandoNivel5_6,
        TocandoNivel5_7, TocandoNivel5_8, TocandoNivel5_9, TocandoNivel5_10, TocandoNivel5_11
    ];

    public void TocandoNivel5_1() => TocandoNivel(1);
    public void TocandoNivel5_2() => TocandoNivel(2);
    public void TocandoNivel5_3() => TocandoNivel(3);
    public void TocandoNivel5_4() => TocandoNivel(4);
    public void TocandoNivel5_5() => TocandoNivel(5);
    public void TocandoNivel5_6() => TocandoNivel(6);
    public void TocandoNivel5_7() => TocandoNivel(7);
    public void TocandoNivel5_8() => TocandoNivel(8);
    public void TocandoNivel5_9() => TocandoNivel(9);
    public void TocandoNivel5_10() => TocandoNivel(10);
    public void TocandoNivel5_11() => TocandoNivel(11);
}
