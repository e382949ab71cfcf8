using Brinco.Game.Screens;

namespace Brinco.Game.Menus.Options;

/// <summary>A button inside a panel, which acts on every tap.</summary>
public abstract class OptionButton(string name, PressLook? look = null) : TouchButton(name, look ?? PressLook.Nudge())
{
    protected override bool Repeats => true;

    protected override bool RestartsClick => true;
}
