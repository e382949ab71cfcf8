/*
 * A bounce hides the skin, the collider and the string; the rearm that Bouncer schedules for three
 * seconds later shows them again and plays the inflating animation.
 */
namespace Brinco.Game.Level.Bouncers;

/// <summary>A balloon that pops under the hero, and is back in the same place three seconds later.</summary>
public sealed class GloboMovibleController : Bouncer
{
    public const int SkinChild = 0;
    public const int ColliderChild = 1;
    public const int StringChild = 4;

    private Node[] _parts = [];

    protected override bool MayMove => !DevuelveTocado();

    protected override float RearmSeconds => 3;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Taken before the patrol detaches the waypoint at index 2, which would move the string
        // from 4 to 3.
        _parts = [Node.Child(SkinChild), Node.Child(ColliderChild), Node.Child(StringChild)];
    }

    protected override void React()
    {
        Hero.SaltoRebotarEspada();
        ShowParts(false);
    }

    protected override void OnRearm()
    {
        ShowParts(true);
        Animator.Play("globo_inflar");
    }

    private void ShowParts(bool shown)
    {
        foreach (var part in _parts)
            part.Active = shown;
    }
}
