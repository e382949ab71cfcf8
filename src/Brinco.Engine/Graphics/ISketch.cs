namespace Brinco.Engine.Graphics;

/// <summary>A component with lines to show a level's designer. The game never draws them.</summary>
public interface ISketch
{
    void Sketch(ISketchPad pad);
}

/// <summary>Takes points and lengths of the world.</summary>
public interface ISketchPad
{
    void Line(Vector2 from, Vector2 to, Color color);

    void Dot(Vector2 center, float radius, Color color);
}
