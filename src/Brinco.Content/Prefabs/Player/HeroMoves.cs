/*
 * Builds the hero's animation set, in which each of his moves has one rule that names no source
 * state and asks the same function what suits him now. Choose reads the animator's flags, speeds
 * and current state and returns one name, and a rule holds only when its own clip's name comes
 * back. The order of the tests in Choose is therefore the priority of the moves.
 */
using Brinco.Game.Player;

namespace Brinco.Content.Prefabs.Player;

/// <summary>The states of the hero's animator, and which of them suits what he is doing.</summary>
internal static class HeroMoves
{
    private const string Idle = "idle";
    private const string Frozen = "frozen";
    private const string Run = "run";
    private const string Jump = "jump";
    private const string Apex = "apex";
    private const string Fall = "fall";
    private const string Land = "land";
    private const string Wall = "wall";
    private const string Dash = "dash";
    private const string Plunge = "plunge";

    /// <summary>Slower than this, up or down, he is at the top of a flight.</summary>
    private const float FloatingSpeed = 4;

    public static readonly AnimationSet All = Build(
        (HeroClips.Idle(Idle, hasShadow: true), 0.12f),
        (HeroClips.Idle(Frozen, hasShadow: false), 0.12f),
        (HeroClips.Run(Run), 0.08f),
        (HeroClips.Jump(Jump), 0.04f),
        (HeroClips.Apex(Apex), 0.14f),
        (HeroClips.Fall(Fall), 0.14f),
        (HeroClips.Land(Land), 0.03f),
        (HeroClips.WallSlide(Wall), 0.06f),
        (HeroClips.Dash(Dash), 0.04f),
        (HeroClips.Plunge(Plunge), 0.05f));

    private static AnimationSet Build(params (Clip Clip, float BlendIn)[] moves)
    {
        var set = new AnimationSet([.. moves.Select(move => move.Clip), .. HeroCheers.All]);
        // The clips of HeroCheers are in the set but get no rule, so nothing here ever starts
        // them.
        foreach (var (clip, blendIn) in moves)
            set.Go(null, clip.Name, animator => Choose(animator) == clip.Name, blendIn);
        return set;
    }

    private static string Choose(Animator animator)
    {
        // A state with this ending is answered with itself. None of the moves has that name, so no
        // rule holds and no flag can pull him out of it.
        var state = animator.State;
        if (state.EndsWith("nivelCompletado", StringComparison.Ordinal))
            return state;
        if (animator.Flag(HeroAnimation.Espada))
            return Plunge;
        if (animator.Flag(HeroAnimation.Pausado))
            return Frozen;
        if (animator.Flag(HeroAnimation.Dash))
            return Dash;
        if (!animator.Flag(HeroAnimation.Grounded))
            return ChooseInAir(animator);
        // Only a fall leads to the landing, which then keeps itself until its clip has finished.
        // From a jump or the apex he goes straight to running or idling.
        if (state == Fall || (state == Land && !animator.IsFinished))
            return Land;
        return animator.Number(HeroAnimation.SpeedX) > 0.5f ? Run : Idle;
    }

    private static string ChooseInAir(Animator animator)
    {
        // The vertical scale turns the speed into one along his own up: at a scale of -1, a speed
        // of 6 becomes -6 and counts as a fall.
        var rise = animator.Number(HeroAnimation.SpeedY) * animator.Node.Scale.Y;
        if (rise > FloatingSpeed)
            return Jump;
        // This stands after the test for a jump, so a fast rise along a wall still looks like a
        // jump.
        if (animator.Flag(HeroAnimation.AgarrandoPared))
            return Wall;
        if (rise < -FloatingSpeed)
            return Fall;
        // A moment without ground, as at the start of a level, is not worth a change.
        return animator.State is Idle or Frozen or Run ? animator.State : Apex;
    }
}
