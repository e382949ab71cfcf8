using Brinco.Game.Player;

namespace Brinco.Game.Level.Switches;

/// <summary>
/// Groups of <see cref="ColorBlock"/>s, of which only the one of the current colour, 1 or 2, is solid.
/// </summary>
public abstract class ColorSet : Component
{
    /// <summary>The group of the blocks of colour 1; those of colour 2 follow it.</summary>
    public const int FirstGroupChild = 0;

    private int _color = 1;
    private bool _isApplied = true;

    protected PlayerController Hero { get; private set; } = null!;

    private int OtherColor => _color == 1 ? 2 : 1;

    public int DevuelveColor() => _color;

    /// <summary>The blocks follow in the next frame, unless the hero is dead or has finished.</summary>
    public void AsignarColor(int color) => (_color, _isApplied) = (color, false);

    public void SwapColor() => AsignarColor(OtherColor);

    /// <summary>Whether something besides the hero is in this area, so that a block that closes there must wait.</summary>
    public virtual bool Holds(Rect area) => false;

    /// <summary>The object whose children are the blocks of a colour, if there are any.</summary>
    protected virtual Node? GroupOf(int color) => Node.Child(FirstGroupChild + color - 1);

    protected override void OnStart() => Hero = Scene.Require<PlayerController>();

    protected override void OnFrame()
    {
        if (_isApplied || !Hero.IsInPlay)
            return;
        _isApplied = true;
        CompruebaColor();
    }

    protected void CompruebaColor()
    {
        if (_color is not (1 or 2))
            return;
        SetSolid(GroupOf(_color), true);
        SetSolid(GroupOf(OtherColor), false);
    }

    private static void SetSolid(Node? group, bool solid)
    {
        if (group is null)
            return;
        foreach (var block in group)
            block.Get<ColorBlock>().SetSolid(solid);
    }
}

/// <summary>The two-colour set that the hero changes with its switches.</summary>
public sealed class BloquesSwitchesDosColores : ColorSet;
