/*
 * Gives the shared mode button the hero mode's number, song, caption and colours; its twin is the
 * normal button, which comes up when this one is chosen.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Menus.Modes;

/// <summary>Chooses the hero mode.</summary>
public sealed class BotonModoHeroController() : ModeButton("BotonModoHero", GameMode.Hero, Songs.HeroMenu)
{
    protected override string Caption => LocalizationGame.palabraHeroe;

    protected override ModeColors Colors => ModeColors.Hero;

    protected override ModeButton? Twin => Find<BotonModoNormalController>();

    public void TocandoBotonModoHero() => Press();

    public void BotonModoHeroTocado() => Release();
}
