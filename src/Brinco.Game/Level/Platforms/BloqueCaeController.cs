using Brinco.Game.Player;

namespace Brinco.Game.Level.Platforms;

/// <summary>A block that shakes once the hero has touched it, then drops and lies wherever it lands.</summary>
public sealed class BloqueCaeController : Component
{
    public const int CrumbsChild = 1;
    public const int DustChild = 2;
    private const int Shakes = 7;
    private const float ShakeHeight = 0.06f;

    /// <summary>Units a second, along gravity, below which coming to rest raises no dust.</summary>
    private const float ThudSpeed = 2;

    /// <summary>Views under the lowest that the camera shows, past which a block in a pit is gone for good.</summary>
    private const float ViewsBelowSight = 1;

    /// <summary>The tiles that shake.</summary>
    public SpriteView[] _sprs = [];

    /// <summary>Real seconds after each shake.</summary>
    public float tiempoVibracion;

    /// <summary>Real seconds between the last shake and the fall.</summary>
    public float tiempoCaer;

    /// <summary>Makes no difference: unlike a moving block, this one always waits for the hero.</summary>
    public bool esperarPrimerSalto;

    private bool _isTouched;
    private bool _isFalling;

    public void AsignarTocado()
    {
        if (!_isTouched)
            Run(IniciarTemblar());
        _isTouched = true;
    }

    /// <summary>When a solid stops it in its fall: dust and a thud, if it came down hard enough.</summary>
    public void Land(Contact contact)
    {
        var gravity = Vector2.Normalize(App.Physics.Gravity);
        var body = Node.Get<Body>();
        var cameDown = Vector2.Dot(contact.Normal, gravity) < 0
            && Vector2.Dot(body.ArrivalVelocity, gravity) >= ThudSpeed;
        if (!_isFalling || !cameDown)
            return;
        var dust = Node.Child(DustChild);
        dust.Get<ParticleEmitter>().Play();
        dust.GetOrNull<SoundSource>()?.Play();
    }

    protected override void OnFrame()
    {
        if (_isFalling && IsOutOfSightForGood())
            Node.Destroy();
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
        _isFalling = true;
        Node.Get<Body>().IsKinematic = false;
    }

    /// <summary>Whether it has fallen so far below the lowest view that nothing could ever meet it again.</summary>
    private bool IsOutOfSightForGood()
    {
        var camera = Scene.Require<CameraFollow2>();
        var viewHeight = 2 * camera.Node.Get<Camera>().Size;
        var lowestInSight = camera.YMinValue - viewHeight / 2;
        return camera.YMinEnabled && Node.Position.Y < lowestInSight - ViewsBelowSight * viewHeight;
    }

    private void SetTileHeight(float y)
    {
        foreach (var tile in _sprs)
            tile.Node.LocalPosition = tile.Node.LocalPosition with { Y = y };
    }
}
