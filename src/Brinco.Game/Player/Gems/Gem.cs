namespace Brinco.Game.Player.Gems;

/// <summary>A pick-up that acts on the hero and is then away for a while. Its parent holds its two looks.</summary>
public abstract class Gem : Component
{
    public const int AwayLook = 1;
    public const int ReadyLook = 2;

    protected Node Holder => Node.Parent!;

    /// <summary>In real seconds.</summary>
    protected abstract float TimeAway { get; }

    protected abstract void Affect(PlayerController hero);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        Node.GetOrNull<SoundSource>()?.Play();
        if (Find<PlayerController>() is { } hero)
            Affect(hero);
        Run(StayAway());
    }

    private Routine StayAway()
    {
        SetReady(false);
        yield return Wait.Seconds(TimeAway);
        SetReady(true);
    }

    private void SetReady(bool ready)
    {
        Node.Get<Collider>().Enabled = ready;
        Node.Opacity = ready ? 1 : 0;
        Holder.Child(AwayLook).Active = !ready;
        Holder.Child(ReadyLook).Active = ready;
    }
}
