/*
 * Simulates short-lived sprites and draws each as one piece. Play throws the burst and runs any
 * head start; from then on OnAnimate calls Advance, which emits what the rate owes, moves the
 * particles and removes those whose life is over, while Draw only reads the result. Positions are
 * kept either in the emitter's space or in the world's, as Play decides, and Emit and Draw must
 * agree on which. Stop ends emission alone, so OnAnimate keeps going until the list is empty.
 */
using System.Runtime.InteropServices;

namespace Brinco.Engine.Graphics;

/// <summary>Throws out particles, in the world or on a canvas. Hiding it clears them.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Drawable
{
    private const float HeadStartStep = 0.1f;

    private List<Particle>? _particles;
    private bool _isLocal;
    private float _secondsLeft;
    private float _owed;

    /// <summary>Plays each time its object is shown.</summary>
    public bool PlayWhenShown { get; init; }

    /// <summary>Destroys its object once it has played and the last particle has gone.</summary>
    public bool DestroyWhenDone { get; init; }

    public float GravityScale { get; set; } = 1;

    /// <summary>From <see cref="Play"/> until it is stopped, or has run out and its last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Plays every emitter of an object, for an effect that mixes styles.</summary>
    public static void PlayAll(Node node)
    {
        foreach (var component in node.Components)
            (component as ParticleEmitter)?.Play();
    }

    public void Play()
    {
        if (!IsRunning)
            return;
        IsPlaying = true;
        _isLocal = style.FollowsEmitter || Node.GetAbove<Canvas>() is not null;
        // Without a rate there is nothing to wait for; the default Duration is infinite and would
        // keep a burst-only emitter playing for ever.
        _secondsLeft = style.Rate > 0 ? style.Duration : 0;
        for (var i = 0; i < style.Burst; i++)
            Emit();
        // Runs in whole steps, so a head start of 0.25 advances three times, 0.3 seconds in all.
        for (var passed = 0f; passed < style.HeadStart; passed += HeadStartStep)
            Advance(HeadStartStep);
    }

    /// <summary>No more particles appear; those in the air live on.</summary>
    public void Stop() => (IsPlaying, _secondsLeft) = (false, 0);

    internal override void OnRunningChanged()
    {
        // Runs on showing as well as on hiding, so each showing starts empty; Play itself does
        // nothing while the emitter is not running.
        Stop();
        _particles?.Clear();
        if (PlayWhenShown)
            Play();
    }

    internal override void OnAnimate()
    {
        if (!IsPlaying && _particles is not { Count: > 0 })
            return;
        Advance(style.InRealTime ? Clock.RealDelta : Clock.Delta);
        if (_secondsLeft > 0 || _particles is { Count: > 0 })
            return;
        IsPlaying = false;
        if (DestroyWhenDone)
            Node.Destroy();
    }

    internal override void Draw(DrawList list, in Placement place, Color tint)
    {
        var toScreen = _isLocal ? place.ToScreen : list.View;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var age = particle.Age / particle.Life;
            // With the default fade of (0, 0.4), a particle at 0.8 of its life keeps 0.2 / 0.4 =
            // 0.5 of its alpha; a length of 0 gives 1 without dividing.
            var fade = MathF.Min(Ramp(age, style.Fade.In), Ramp(1 - age, style.Fade.Out));
            var sprite = particle.Sprite;
            var scale = particle.Size * float.Lerp(1, style.EndSize, age) / sprite.Size.X;
            var rotation = style.Rotation is null ? Geometry.AngleOf(particle.Velocity) : particle.Rotation;
            var transform = Geometry.Transform(particle.Position, rotation, new Vector2(scale)) * toScreen;
            var area = new Rect(-sprite.Pivot * sprite.Size, (Vector2.One - sprite.Pivot) * sprite.Size);
            list.Add(sprite, area, Rect.Unit, transform, particle.Color * (tint with { A = tint.A * fade }));
        }
    }

    private static float Ramp(float share, float length) => share < length ? share / length : 1;

    private void Advance(float seconds)
    {
        if (_secondsLeft > 0)
        {
            _secondsLeft -= seconds;
            // The fraction left over carries to the next frame: at 30 a second and frames of 1/60
            // second, one particle appears every second frame.
            for (_owed += style.Rate * seconds; _owed >= 1; _owed--)
                Emit();
        }

        if (_particles is null)
            return;
        // Those that live on close up over those that have gone, in order.
        var particles = CollectionsMarshal.AsSpan(_particles);
        // Dividing by 1 + drag * seconds slows a particle without reversing its flight, however
        // long the frame, given a drag of zero or more.
        var (fall, slowing) = (style.Gravity * GravityScale * seconds, 1 + style.Drag * seconds);
        var kept = 0;
        // The kept index never passes the particle being read, so nothing is overwritten before
        // its turn. Emitting comes before the span is taken, as adding to the list could move its
        // storage.
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity.Y -= fall;
            particle.Velocity /= slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }

        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    private void Emit()
    {
        var random = App.LookRandom;
        // In the world, particles take the node's turn and scale but start from where it is drawn;
        // TransformNormal leaves the translation out of the velocity.
        var toSpace = _isLocal ? Matrix3x2.Identity : Node.ToWorld with { Translation = Node.DrawnPosition };
        (_particles ??= new(style.Burst)).Add(new Particle
        {
            Sprite = random.Pick(style.Sprites),
            Color = random.Pick(style.Colors),
            Position = Vector2.Transform(style.Area * new Vector2(Any((-0.5f, 0.5f)), Any((-0.5f, 0.5f))), toSpace),
            Velocity = Vector2.TransformNormal(Geometry.Direction(Any(style.Direction)) * Any(style.Speed), toSpace),
            Life = Any(style.Life),
            Size = Any(style.Size),
            Rotation = Any(style.Rotation ?? default),
            Spin = Any(style.Spin),
        });

        float Any((float Min, float Max) range) => random.Between(range.Min, range.Max);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
