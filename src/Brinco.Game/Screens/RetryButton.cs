/*
 * Shares the press, release and restart of the retry buttons: TouchButton decides whether a
 * release counts, and Act then has GameControl, if found, restart the level.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Screens;

/// <summary>A button that starts the level again.</summary>
public abstract class RetryButton() : TouchButton(ButtonName, PressLook.ShrinkAndDarken)
{
    public const string ButtonName = "BotonRepetirLevel";

    public void TocandoBotonRepetirLevel() => Press();

    public void BotonRepetirLevelTocado() => Release();

    public void IniciarRepetirLevel() => Find<GameControl>()?.ReiniciarNivel();

    protected override void Act() => IniciarRepetirLevel();
}
