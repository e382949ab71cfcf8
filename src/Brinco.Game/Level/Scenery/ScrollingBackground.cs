namespace Brinco.Game.Level.Scenery;

/// <summary>A row of tiles, its children, that repeats without end and may trail the camera.</summary>
public sealed class ScrollingBackground : Component
{
    /// <summary>How near the camera may come to the middle of an end tile.</summary>
    private const float ViewZone = 10;

    /// <summary>The tiles repeat.</summary>
    public bool scrolling;

    /// <summary>The whole row moves with the camera.</summary>
    public bool paralax;

    /// <summary>The width of a tile.</summary>
    public float backgroundSize;

    /// <summary>The share of the camera's sideways movement that the row follows.</summary>
    public float paralaxSpeed;

    private Node _camera = null!;
    private float _lastCameraX;
    private int _leftIndex;

    private int RightIndex => (_leftIndex + Node.ChildCount - 1) % Node.ChildCount;

    private Node Left => Node.Child(_leftIndex);

    private Node Right => Node.Child(RightIndex);

    protected override void OnStart()
    {
        _camera = Scene.Require<Camera>().Node;
        _lastCameraX = _camera.DrawnPosition.X;
    }

    protected override void OnFrame()
    {
        var cameraX = _camera.DrawnPosition.X;
        if (paralax)
            Node.Position += new Vector2((cameraX - _lastCameraX) * paralaxSpeed, 0);
        _lastCameraX = cameraX;
        if (!scrolling)
            return;
        if (cameraX < Left.Position.X + ViewZone)
            ScrollLeft();
        if (cameraX > Right.Position.X - ViewZone)
            ScrollRight();
    }

    private void ScrollLeft()
    {
        Right.LocalPosition = Right.LocalPosition with { X = Left.LocalPosition.X - backgroundSize };
        _leftIndex = RightIndex;
    }

    private void ScrollRight()
    {
        Left.LocalPosition = Left.LocalPosition with { X = Right.LocalPosition.X + backgroundSize };
        _leftIndex = (_leftIndex + 1) % Node.ChildCount;
    }
}
