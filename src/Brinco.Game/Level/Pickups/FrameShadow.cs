namespace Brinco.Game.Level.Pickups;

/// <summary>A shadow that follows its parent's animation, by showing its own frame of the same name.</summary>
public abstract class FrameShadow(IReadOnlyList<Sprite> frames) : Component
{
    private SpriteView _owner = null!;
    private SpriteView _view = null!;

    protected override void OnStart() => (_owner, _view) = (Node.Parent!.Get<SpriteView>(), Node.Get<SpriteView>());

    protected override void OnFrame()
    {
        var name = _owner.Sprite?.Name;
        if (name == _view.Sprite?.Name)
            return;
        for (var i = 0; i < frames.Count; i++)
        {
            if (frames[i].Name != name)
                continue;
            _view.Sprite = frames[i];
            return;
        }
    }
}
