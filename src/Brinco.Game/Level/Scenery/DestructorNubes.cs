namespace Brinco.Game.Level.Scenery;

/// <summary>Removes the clouds that drift into its trigger.</summary>
public sealed class DestructorNubes : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Nube)
            other.Node.Destroy();
    }
}
