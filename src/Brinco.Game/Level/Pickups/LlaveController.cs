/*
 * Moves a key through the stages held in _stage. A touch by the hero starts the following; then
 * OnStep calls Follow or Fly, and each moves the key and passes to the next stage once it is near
 * enough to the lock. Both stand still while the hero is dead or absent. On arrival Fly starts the
 * routine that opens the door after a pause.
 */
using Brinco.Game.Player;

namespace Brinco.Game.Level.Pickups;

/// <summary>A key that follows the hero once touched, and near the door flies to its lock and bursts it.</summary>
public sealed class LlaveController : Component
{
    public const string DoorName = "puerta";

    /// <summary>
    /// These four index the door's children, so the door must keep them in this order.
    /// </summary>
    public const int DoorPictureChild = 0;
    public const int DoorLockChild = 1;
    public const int DoorBarrierChild = 2;
    public const int DoorBurstChild = 3;
    private const float FlightRange = 10;
    private const float FlightSpeed = 24;
    private const float LockReach = 0.5f;
    private const float TurnSeconds = 0.4f;

    /// <summary>Units a second of game time, while it follows the hero.</summary>
    public float speed;

    /// <summary>It rests when it is this near to its place behind the hero.</summary>
    public float stopDistance;

    public SoundClip? clipContactoLlave;
    public SoundClip? clipContactoPuerta;
    public SoundClip? clipExplosionPuerta;

    private PlayerController? _hero;
    private Node? _carryPoint;
    private Node? _door;
    private Stage _stage;

    private enum Stage
    {
        /// <summary>
        /// Must stay first: nothing sets _stage at the start, so it begins at the enum's zero
        /// value.
        /// </summary>
        Lying,
        Following,
        Flying,
        InLock,
    }

    protected override void OnStart()
    {
        _hero = Find<PlayerController>();
        _carryPoint = _hero?.Node.Child(HeroParts.Sprite).Child(HeroParts.CarryPoint);
        _door = Find(DoorName);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        _stage = Stage.Following;
        _hero?.AsignarLlaveCogida(true);
        // With the trigger off, a second touch cannot throw a flying key back to Following.
        Node.Get<BoxCollider>().Enabled = false;
        Play(clipContactoLlave, 0.7f);
    }

    protected override void OnStep()
    {
        if (_hero is null || _hero.DevuelveMuerto())
            return;
        if (_stage == Stage.Following)
            Follow(_carryPoint!.Position);
        else if (_stage == Stage.Flying)
            Fly(_door!.Child(DoorLockChild).Position);
    }

    private void Follow(Vector2 carryPoint)
    {
        if (DistanceTo(carryPoint) > stopDistance)
            Node.MoveToward(carryPoint, speed * Clock.Step);
        // Without a door in the level, the key goes on following the hero.
        if (_door is null || DistanceTo(_door.Child(DoorLockChild).Position) >= FlightRange)
            return;
        _stage = Stage.Flying;
        Node.Get<Animator>().Play("llave1_anim_direccionPuerta");
    }

    private void Fly(Vector2 keyhole)
    {
        Node.MoveToward(keyhole, FlightSpeed * Clock.Step);
        if (DistanceTo(keyhole) >= LockReach)
            return;
        Node.Position = keyhole;
        // Ends the calls to Fly from OnStep, so that the routine below starts only once.
        _stage = Stage.InLock;
        Node.Get<Animator>().Play("llave1_anim_abrirPuerta");
        Play(clipContactoPuerta, 1);
        Run(IniciarAnimacionQuitarPuerta(_door!));
    }

    private Routine IniciarAnimacionQuitarPuerta(Node door)
    {
        yield return Wait.Seconds(TurnSeconds);
        Play(clipExplosionPuerta, 0.2f);
        door.Child(DoorPictureChild).Opacity = 0;
        door.Child(DoorBarrierChild).Get<BoxCollider>().Enabled = false;
        ParticleEmitter.PlayAll(door.Child(DoorBurstChild));
        // The key is hidden, not destroyed, because its own SoundSource has just been given the
        // explosion clip to play.
        Node.Get<SpriteView>().Color = Color.Clear;
        foreach (var child in Node)
            child.Active = false;
    }

    private float DistanceTo(Vector2 point) => Vector2.Distance(Node.Position, point);

    private void Play(SoundClip? clip, float volume) => Node.GetOrNull<SoundSource>()?.Play(clip, volume);
}
