/*
 * Gives the shared mode button the normal mode's number, song, caption and colours, and names the
 * hero button as the twin to release when this one is chosen.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Menus.Modes;

/// <summary>Chooses the normal mode.</summary>
public sealed class BotonModoNormalController() : ModeButton("BotonModoNormal", GameMode.Normal, Songs.Menu)
{
    protected override string Caption => LocalizationGame.palabraNormal;

    protected override ModeColors Colors => ModeColors.Normal;

    protected override ModeButton? Twin => Find<BotonModoHeroController>();

    public void TocandoBotonModoNormal() => Press();

    public void BotonModoNormalTocado() => Release();
}
