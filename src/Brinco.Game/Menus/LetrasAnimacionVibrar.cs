namespace Brinco.Game.Menus;

/// <summary>Makes a letter tremble around its place.</summary>
public sealed class LetrasAnimacionVibrar : Component
{
    /// <summary>The reach on each axis, in canvas units.</summary>
    public float cantidad = 6;

    private Vector2 _rest;
    private bool _trembles = true;

    public void PararVibracion()
    {
        _trembles = false;
        Node.LocalPosition = _rest;
    }

    protected override void OnStart() => _rest = Node.LocalPosition;

    protected override void OnStep()
    {
        if (_trembles)
            Node.LocalPosition = _rest + new Vector2(Jitter(), Jitter());
    }

    private float Jitter() => App.LookRandom.Between(-cantidad, cantidad);
}
