using Brinco.Game.Screens;

namespace Brinco.Game.Menus;

/// <summary>A button with no logic of its own: every tap calls the handler that the scene has bound to it.</summary>
public sealed class ActionButton(string name, PressLook look, Action action) : TouchButton(name, look)
{
    protected override bool Repeats => true;

    public void TocandoBoton() => Press();

    public void BotonTocado() => Release();

    protected override void Act() => action();
}
