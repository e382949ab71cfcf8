namespace Brinco.Game.Level.Switches;

/// <summary>Fades the cover of a secret area away while the hero is inside.</summary>
public sealed class BloqueSecretoAreaCollider : Component
{
    public const int CoverChild = 2;
    private const float FadePerFrame = 0.1f;

    private Node _cover = null!;

    // His body and his feet come and go apart, and the cover must stay away while either is inside.
    private int _partsInside;

    protected override void OnStart() => _cover = Node.Parent!.Child(CoverChild);

    protected override void OnFrame() => CambiarFondo(_partsInside > 0 ? 0 : 1);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Tags.IsHero(other.Tag))
            _partsInside++;
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (Tags.IsHero(other.Tag))
            _partsInside--;
    }

    /// <summary>Takes the cover a step of its fade out (<paramref name="valor"/> 0) or in (1).</summary>
    private void CambiarFondo(int valor) =>
        _cover.Opacity = Math.Clamp(_cover.Opacity + (valor == 0 ? -FadePerFrame : FadePerFrame), 0, 1);
}
