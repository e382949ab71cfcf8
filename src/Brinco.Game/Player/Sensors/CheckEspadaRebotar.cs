namespace Brinco.Game.Player.Sensors;

/// <summary>
/// Puts the sword away while this probe under the hero is in the ground, and while he holds a wall or dashes; shows
/// the spark of its hits.
/// </summary>
public sealed class CheckEspadaRebotar : HeroPart
{
    public const int SwordChild = 0;
    private const float SparkBelow = 0.2f;

    /// <summary>Builds the spark, which removes itself.</summary>
    public Func<Node>? _contactoEspada;

    private bool _started;
    private bool _espadaQuitadaDash;

    /// <summary>A wall that the probe never touches sends no leave, so the hold's end brings the sword back.</summary>
    private bool _espadaQuitadaPared;

    public void ContactoEspadaRebotar()
    {
        if (_contactoEspada?.Invoke() is { } spark)
            Scene.Add(spark.At(Node.Position - new Vector2(0, SparkBelow))).Get<ParticleEmitter>().Play();
    }

    protected override void OnStep()
    {
        // Out from the first step, so that a hero who starts in the air has it; the probe's first contacts put it away
        // before anything is drawn when he starts on the ground.
        if (!_started)
        {
            _started = true;
            Show(true);
        }

        if (Hero.DevuelveMuerto() || Hero.agarrandoPared)
        {
            _espadaQuitadaPared |= Hero.agarrandoPared;
            Show(false);
        }

        if (Hero.DevuelveDashing())
        {
            _espadaQuitadaDash = true;
            Show(false);
        }

        var isClear = !Hero.DevuelveMuerto() && !Hero.agarrandoPared && !Hero.DevuelveDashing();
        if ((_espadaQuitadaDash || _espadaQuitadaPared) && isClear)
        {
            (_espadaQuitadaDash, _espadaQuitadaPared) = (false, false);
            Show(true);
        }
    }

    protected override void OnTriggerEnter(Collider other) => InGround(other);

    protected override void OnTriggerStay(Collider other) => InGround(other);

    protected override void OnTriggerLeave(Collider other)
    {
        // Only all three together keep it away here; the next step hides it again for any one of them.
        if (Tags.IsGround(other.Tag) && !(Hero.DevuelveMuerto() && Hero.agarrandoPared && Hero.DevuelveDashing()))
            Show(true);
    }

    private void InGround(Collider other)
    {
        if (!Tags.IsGround(other.Tag))
            return;
        (_espadaQuitadaDash, _espadaQuitadaPared) = (false, false);
        Show(false);
    }

    private void Show(bool shown)
    {
        Node.Child(SwordChild).Active = shown;
        Node.Parent!.Get<Animator>().Set(HeroAnimation.Espada, shown);
    }
}
