namespace Brinco.Game.Level.Pickups;

/// <summary>A shadow that follows its parent's animation, by showing its own frame of the same name.</summary>
public abstract class FrameShadow : Component
{
    private SpriteView _owner = null!;
    private SpriteView _view = null!;
    private Sprite[] _frames = [];

    protected abstract Sprite[] ListFrames();

    protected override void OnStart() =>
        (_owner, _view, _frames) = (Node.Parent!.Get<SpriteView>(), Node.Get<SpriteView>(), ListFrames());

    protected override void OnFrame()
    {
        var name = _owner.Sprite?.Name;
        if (name == _view.Sprite?.Name)
            return;
        foreach (var frame in _frames)
        {
            if (frame.Name != name)
                continue;
            _view.Sprite = frame;
            return;
        }
    }
}
