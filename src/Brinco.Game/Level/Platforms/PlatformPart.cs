/*
 * Finds the parent's block and the hero once at the start, for the areas and surfaces derived from
 * it.
 */
using Brinco.Game.Player;

namespace Brinco.Game.Level.Platforms;

/// <summary>A collider on a child of a moving block.</summary>
public abstract class PlatformPart : Component
{
    protected BloqueMovibleController Block { get; private set; } = null!;

    protected PlayerController Hero { get; private set; } = null!;

    protected override void OnStart()
    {
        Block = Node.Parent!.Get<BloqueMovibleController>();
        Hero = Scene.Require<PlayerController>();
    }

    /// <summary>
    /// Has no effect unless the hero is this block's direct child.
    /// </summary>
    protected void Release() => Hero.Leave(Block.Node);
}
