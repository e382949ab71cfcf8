namespace Brinco.Game.Level.Scenery;

/// <summary>Sends a new cloud on its way every so often.</summary>
public sealed class CreadorNubes : Component
{
    /// <summary>The scene object that holds the clouds.</summary>
    public const string Holder = "Nubes";

    /// <summary>Its place among the camera's children.</summary>
    public const int CameraChild = 0;

    /// <summary>Real seconds between clouds.</summary>
    public float tiempo = 10;

    /// <summary>How far above the spawner a cloud may appear.</summary>
    public float rango = 5;

    public required Node _nube1;
    public required Node _nube2;

    protected override void OnStart() => Run(CrearNube());

    private Routine CrearNube()
    {
        var random = App.LookRandom;
        while (true)
        {
            yield return Wait.Seconds(tiempo);
            var place = Node.Position + new Vector2(0, random.Between(0, rango));
            var cloud = (random.Chance(0.5f) ? _nube1 : _nube2).Copy();
            cloud.Scaled(cloud.LocalScale.X + random.Between(-0.4f, -0.2f));
            Scene.Add(cloud.At(place)).SetParent(Scene.Require(Holder));
        }
    }
}
