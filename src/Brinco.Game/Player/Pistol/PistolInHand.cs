namespace Brinco.Game.Player.Pistol;

/// <summary>Draws the pistol arm while the hero's weapon is shown, and a bare paw while he is unarmed.</summary>
public sealed class PistolInHand(Node arm, Node barePaw) : HeroPart
{
    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        arm.Active = Hero.Node.Child(HeroParts.Sprite).Child(HeroParts.Weapon).IsShown;
        barePaw.Active = !arm.Active;
    }
}
