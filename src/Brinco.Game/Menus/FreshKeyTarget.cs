namespace Brinco.Game.Menus;

/// <summary>Gives its button a key a frame late, so that a key held since the last scene does not press it.</summary>
public sealed class FreshKeyTarget(Key key) : Component
{
    protected override void OnStart() => After(Wait.Frame, () => Node.Add(new KeyTarget(key)));
}
