namespace Brinco.Game.Player.Sensors;

/// <summary>Holds the sword under the hero while he is in the open air, and shows the spark of its hits.</summary>
public sealed class CheckEspadaRebotar : HeroPart
{
    private const int SwordChild = 0;
    private const float SparkBelow = 0.2f;

    /// <summary>Builds the spark, which removes itself.</summary>
    public Func<Node>? _contactoEspada;

    private bool _inGround;

    public void ContactoEspadaRebotar()
    {
        if (_contactoEspada?.Invoke() is { } spark)
            Scene.Add(spark.At(Node.Position - new Vector2(0, SparkBelow))).Get<ParticleEmitter>().Play();
    }

    protected override void OnStep() => RefreshSword();

    protected override void OnTriggerEnter(Collider other) => Report(other, inGround: true);

    protected override void OnTriggerStay(Collider other) => Report(other, inGround: true);

    protected override void OnTriggerLeave(Collider other) => Report(other, inGround: false);

    private void Report(Collider other, bool inGround)
    {
        if (!Tags.IsGround(other.Tag))
            return;
        _inGround = inGround;
        // Leaving waits for the next step, since another piece of ground may yet report in this one.
        if (inGround)
            RefreshSword();
    }

    private void RefreshSword()
    {
        var inOpenAir = !_inGround && !Hero.grounded && !Hero.agarrandoPared;
        var drawn = inOpenAir && !Hero.DevuelveDashing() && !Hero.DevuelveMuerto();
        Node.Child(SwordChild).Active = drawn;
        Node.Parent!.Get<Animator>().Set(HeroAnimation.Espada, drawn);
    }
}
