namespace Brinco.Game.Level.Scenery;

/// <summary>Keeps the trees hidden until they are about to come into view.</summary>
public sealed class CreadorArboles : TreeLine
{
    protected override Action<Node> Pass => static tree => tree.Active = true;

    protected override void OnStart()
    {
        base.OnStart();
        ArbolesInactivos();
        // A scene is drawn once before its first frame.
        OnFrame();
    }

    private void ArbolesInactivos() => ForTreesBefore(float.PositiveInfinity, static tree => tree.Active = false);
}
