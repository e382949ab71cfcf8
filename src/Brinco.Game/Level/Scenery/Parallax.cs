namespace Brinco.Game.Level.Scenery;

/// <summary>Makes its object look distant by following a share of the camera's movement.</summary>
/// <param name="origin">Where both the object and the camera are when they line up.</param>
/// <param name="share">For each axis: 0 stays in the world and 1 stays in the picture.</param>
public sealed class Parallax(Vector2 origin, Vector2 share) : Component
{
    private Node _camera = null!;

    protected override void OnStart()
    {
        _camera = Scene.Require<Camera>().Node;
        OnFrame();
    }

    protected override void OnFrame() => Node.Position = origin + (_camera.DrawnPosition - origin) * share;
}
