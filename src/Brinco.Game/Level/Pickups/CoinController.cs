using Brinco.Game.Player;

namespace Brinco.Game.Level.Pickups;

/// <summary>A coin that the hero takes by touching it. Its object stays, so that its sound can play.</summary>
public sealed class CoinController : Component
{
    public const int ShadowChild = 0;

    /// <summary>Among the children of the coin's parent.</summary>
    public const int EffectChild = 1;

    private const float Volume = 0.8f;

    private bool _isTaken;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isTaken || other.Tag != Tags.Player || Find<PlayerController>() is not { } hero || hero.DevuelveMuerto())
            return;
        _isTaken = true;
        hero.SumaCoins(1);
        Node.Get<CircleCollider>().Enabled = false;
        Node.Get<SpriteView>().Alpha = 0;
        if (Node.ChildCount > 0)
            Node.Child(ShadowChild).Destroy();
        Node.Parent!.Child(EffectChild).Active = true;
        if (Node.GetOrNull<SoundSource>() is { } sound)
            sound.Play(sound.Clip, Volume);
    }
}
