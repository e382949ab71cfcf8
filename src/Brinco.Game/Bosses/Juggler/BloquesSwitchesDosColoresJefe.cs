using Brinco.Game.Level.Switches;

namespace Brinco.Game.Bosses.Juggler;

/// <summary>The blocks that keep the juggler's balls up. Each colour has a group for each layout.</summary>
public sealed class BloquesSwitchesDosColoresJefe : ColorSet
{
    private int _layout;

    /// <summary>Changes to the second or the third layout, in the present colour.</summary>
    public void AsignarParte(int parte)
    {
        if (parte is not (2 or 3))
            return;
        ShowLayout(false);
        _layout = parte - 1;
        ShowLayout(true);
        CompruebaColor();
    }

    /// <summary>
    /// A block that closed on a ball would fling it out at a slant, and a swap as it sinks would save it at the last
    /// moment. So it falls on through: only a swap before it reaches the row sends it back.
    /// </summary>
    public override bool Holds(Rect area) => Find<Jefe3Controller>()?.Ball.IsIn(area) == true;

    protected override Node GroupOf(int color) => Node.Child(FirstGroupChild + color - 1).Child(_layout);

    private void ShowLayout(bool shown) => GroupOf(1).Active = GroupOf(2).Active = shown;
}

/// <summary>The switch over the hero's head in the juggler's arena.</summary>
public sealed class BloquesSwitchControllerJefe : BloquesSwitchController;
