namespace Brinco.Game.Bosses.Swordsman;

/// <summary>Hides the sword under the swordsman while it would be inside the floor.</summary>
public sealed class Jefe6CheckEspada : Component
{
    public const int SwordChild = 0;
    private const float SparkBelow = 0.2f;

    /// <summary>Builds the spark, which removes itself.</summary>
    public Func<Node>? _contactoEspada;

    public void ContactoEspadaRebotar()
    {
        if (_contactoEspada?.Invoke() is { } spark)
            ParticleEmitter.PlayAll(Scene.Add(spark.At(Node.Position - new Vector2(0, SparkBelow))));
    }

    protected override void OnTriggerEnter(Collider other) => Report(other, inFloor: true);

    protected override void OnTriggerStay(Collider other) => Report(other, inFloor: true);

    protected override void OnTriggerLeave(Collider other) => Report(other, inFloor: false);

    private void Report(Collider other, bool inFloor)
    {
        if (other.Tag == Tags.Ground)
            Node.Child(SwordChild).Active = !inFloor;
    }
}
