namespace Brinco.Game.Level.Scenery;

/// <summary>A cloud, which one push sets drifting to the left.</summary>
public sealed class NubeController : Component
{
    /// <summary>The cloud is fully opaque.</summary>
    public bool sinOpacidad;

    /// <summary>Its alpha otherwise.</summary>
    public float numOpacidad = 0.4f;

    protected override void OnStart()
    {
        Node.Get<SpriteView>().Alpha = sinOpacidad ? 1 : numOpacidad;
        Node.Get<Body>().AddForce(new Vector2(App.LookRandom.Between(-30, -15), 0));
    }
}
