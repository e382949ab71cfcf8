namespace Brinco.Game.Level.Movers;

/// <summary>Keeps a chain pointing at where the object on its end is drawn.</summary>
public sealed class Tether(Node end) : Component
{
    protected override void OnStart() => OnFrame();

    protected override void OnFrame() => Node.Rotation = Geometry.AngleOf(end.DrawnPosition - Node.DrawnPosition);
}
