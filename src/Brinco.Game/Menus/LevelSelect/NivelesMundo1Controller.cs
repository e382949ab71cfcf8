/*
 * Supplies world 1's number, face tint and press handlers to the shared level grid, which does the
 * checks and the loading.
 */
namespace Brinco.Game.Menus.LevelSelect;

/// <summary>The level grid of the meadow.</summary>
public sealed class NivelesMundo1Controller() : LevelGrid(1, Color.Bytes(255, 216, 243))
{
    /// <summary>
    /// This world ends at level 6, so the last index is 5.
    /// </summary>
    public override IReadOnlyList<Action> PressHandlers =>
    [
        TocandoNivel1_1, TocandoNivel1_2, TocandoNivel1_3, TocandoNivel1_4, TocandoNivel1_5, TocandoNivel1_6
    ];

    public void TocandoNivel1_1() => TocandoNivel(1);
    public void TocandoNivel1_2() => TocandoNivel(2);
    public void TocandoNivel1_3() => TocandoNivel(3);
    public void TocandoNivel1_4() => TocandoNivel(4);
    public void TocandoNivel1_5() => TocandoNivel(5);
    public void TocandoNivel1_6() => TocandoNivel(6);
}
