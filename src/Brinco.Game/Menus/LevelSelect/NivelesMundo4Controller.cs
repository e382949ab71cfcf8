/*
 * Sets up the shared level grid for world 4; it passes no star colour, so earned stars get the
 * base class's default, and its handlers add nothing but the level number.
 */
namespace Brinco.Game.Menus.LevelSelect;

/// <summary>The level grid of the forest.</summary>
public sealed class NivelesMundo4Controller() : LevelGrid(4, Color.Bytes(189, 255, 212))
{
    /// <summary>
    /// A handler's number must lie between 1 and the world's extra level, or the base class drops
    /// the tap without a sign.
    /// </summary>
    public override IReadOnlyList<Action> PressHandlers =>
    [
        TocandoNivel4_1, TocandoNivel4_2, TocandoNivel4_3, TocandoNivel4_4, TocandoNivel4_5, TocandoNivel4_6,
        TocandoNivel4_7, TocandoNivel4_8, TocandoNivel4_9, TocandoNivel4_10, TocandoNivel4_11
    ];

    public void TocandoNivel4_1() => TocandoNivel(1);
    public void TocandoNivel4_2() => TocandoNivel(2);
    public void TocandoNivel4_3() => TocandoNivel(3);
    public void TocandoNivel4_4() => TocandoNivel(4);
    public void TocandoNivel4_5() => TocandoNivel(5);
    public void TocandoNivel4_6() => TocandoNivel(6);
    public void TocandoNivel4_7() => TocandoNivel(7);
    public void TocandoNivel4_8() => TocandoNivel(8);
    public void TocandoNivel4_9() => TocandoNivel(9);
    public void TocandoNivel4_10() => TocandoNivel(10);
    public void TocandoNivel4_11() => TocandoNivel(11);
}
