namespace Brinco.Game.Level.Platforms;

/// <summary>A block that shakes once the hero has touched it, then drops and breaks up.</summary>
public sealed class BloqueCaeController : Component
{
    private const int SurfaceChild = 0;
    private const int CrumbsChild = 1;
    private const int RubbleChild = 2;
    private const int Shakes = 7;
    private const float ShakeHeight = 0.06f;

    /// <summary>Game seconds of its fall during which the hero can still jump off it.</summary>
    private const float SolidSeconds = 0.7f;

    /// <summary>The tiles that shake.</summary>
    public SpriteView[] _sprs = [];

    /// <summary>Real seconds after each shake.</summary>
    public float tiempoVibracion;

    /// <summary>Real seconds between the last shake and the fall.</summary>
    public float tiempoCaer;

    /// <summary>Makes no difference: unlike a moving block, this one always waits for the hero.</summary>
    public bool esperarPrimerSalto;

    private bool _isTouched;
    private bool _hasGivenWay;

    public void AsignarTocado()
    {
        if (!_isTouched)
            Run(IniciarTemblar());
        _isTouched = true;
    }

    /// <summary>Leaves nothing of a falling block that could bar the way, be pushed about or fall for ever.</summary>
    public void BreakUp()
    {
        var surface = Node.Child(SurfaceChild);
        if (!_hasGivenWay || !surface.Active)
            return;
        surface.Active = false;
        foreach (var tile in _sprs)
            tile.Enabled = false;
        Node.Get<Body>().Enabled = false;
        Node.Child(RubbleChild).Get<ParticleEmitter>().Play();
        Node.Child(RubbleChild).GetOrNull<SoundSource>()?.Play();
    }

    private Routine IniciarTemblar()
    {
        var rest = _sprs[0].Node.LocalPosition.Y;
        Node.Child(CrumbsChild).Get<ParticleEmitter>().Play();
        for (var shake = 0; shake < Shakes; shake++)
        {
            SetTileHeight(shake % 2 == 0 ? rest + ShakeHeight : rest);
            Node.GetOrNull<SoundSource>()?.Play();
            yield return Wait.Seconds(tiempoVibracion);
        }

        SetTileHeight(rest);
        yield return Wait.Seconds(tiempoCaer);
        _hasGivenWay = true;
        Node.Get<Body>().IsKinematic = false;
        yield return Wait.GameSeconds(SolidSeconds);
        BreakUp();
    }

    private void SetTileHeight(float y)
    {
        foreach (var tile in _sprs)
            tile.Node.LocalPosition = tile.Node.LocalPosition with { Y = y };
    }
}
