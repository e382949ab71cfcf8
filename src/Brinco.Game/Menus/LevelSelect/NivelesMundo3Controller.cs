/*
 * Sets up the shared level grid for world 3, with white faces and a star colour of its own, which
 * takes the place of the base class's 214, 204, 68 when earned stars are painted.
 */
namespace Brinco.Game.Menus.LevelSelect;

/// <summary>The level grid of the toy blocks.</summary>
public sealed class NivelesMundo3Controller() : LevelGrid(3, Color.White, Color.Bytes(255, 249, 66))
{
    /// <summary>
    /// Keep the entries in level order, since the button of level n is bound to index n - 1.
    /// </summary>
    public override IReadOnlyList<Action> PressHandlers =>
    [
        TocandoNivel3_1, TocandoNivel3_2, TocandoNivel3_3, TocandoNivel3_4, TocandoNivel3_5, TocandoNivel3_6,
        TocandoNivel3_7, TocandoNivel3_8, TocandoNivel3_9, TocandoNivel3_10, TocandoNivel3_11
    ];

    public void TocandoNivel3_1() => TocandoNivel(1);
    public void TocandoNivel3_2() => TocandoNivel(2);
    public void TocandoNivel3_3() => TocandoNivel(3);
    public void TocandoNivel3_4() => TocandoNivel(4);
    public void TocandoNivel3_5() => TocandoNivel(5);
    public void TocandoNivel3_6() => TocandoNivel(6);
    public void TocandoNivel3_7() => TocandoNivel(7);
    public void TocandoNivel3_8() => TocandoNivel(8);
    public void TocandoNivel3_9() => TocandoNivel(9);
    public void TocandoNivel3_10() => TocandoNivel(10);
    public void TocandoNivel3_11() => TocandoNivel(11);
}
