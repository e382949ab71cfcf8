namespace Brinco.Game.Player;

/// <summary>A component on an object below the hero's.</summary>
public abstract class HeroPart : Component
{
    protected PlayerController Hero { get; private set; } = null!;

    protected override void OnCreate() =>
        Hero = Node.GetAbove<PlayerController>() ?? throw new ContentException($"{Node.Path} is no part of a hero.");
}
