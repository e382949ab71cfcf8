/*
 * Hides the credits by switching off its parent node, so it must stay a direct child of what it is
 * to hide.
 */
using Brinco.Game.Screens;

namespace Brinco.Game.Menus.Options;

/// <summary>Hides the credits, whose child it is.</summary>
public sealed class BotonOpcionesCerrarCreditosController() : OptionButton("BotonCerrarCreditos", PressLook.Shrink)
{
    public void TocandoBotonCerrarCreditos() => Press();

    public void BotonCerrarCreditosTocado() => Release();


    protected override void Act() => CerrarCreditos();

    private void CerrarCreditos() => Node.Parent!.Active = false;
}
