/*
 * Sets up the shared level grid for world 6 and forwards each button's tap, with its level number,
 * to the base class, which marks the button, waits half a second and loads the level.
 */
namespace Brinco.Game.Menus.LevelSelect;

/// <summary>The level grid of the ruins.</summary>
public sealed class NivelesMundo6Controller() : LevelGrid(6, Color.Bytes(136, 255, 208))
{
    /// <summary>
    /// In level order for the binding; after one handler has started a level, the others do
    /// nothing.
    /// </summary>
    public override IReadOnlyList<Action> PressHandlers =>
    [
        TocandoNivel6_1, TocandoNivel6_2, TocandoNivel6_3, TocandoNivel6_4, TocandoNivel6_5, TocandoNivel6_6,
        TocandoNivel6_7, TocandoNivel6_8, TocandoNivel6_9, TocandoNivel6_10, TocandoNivel6_11
    ];

    public void TocandoNivel6_1() => TocandoNivel(1);
    public void TocandoNivel6_2() => TocandoNivel(2);
    public void TocandoNivel6_3() => TocandoNivel(3);
    public void TocandoNivel6_4() => TocandoNivel(4);
    public void TocandoNivel6_5() => TocandoNivel(5);
    public void TocandoNivel6_6() => TocandoNivel(6);
    public void TocandoNivel6_7() => TocandoNivel(7);
    public void TocandoNivel6_8() => TocandoNivel(8);
    public void TocandoNivel6_9() => TocandoNivel(9);
    public void TocandoNivel6_10() => TocandoNivel(10);
    public void TocandoNivel6_11() => TocandoNivel(11);
}
