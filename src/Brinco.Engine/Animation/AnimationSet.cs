namespace Brinco.Engine.Animation;

/// <summary>An animator's states, the initial one first, and the ways between them. Built once and shared.</summary>
public sealed class AnimationSet(params Clip[] clips)
{
    internal Clip[] Clips { get; } = clips;

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way to a state. Each frame the first way whose condition holds is taken.</summary>
    /// <param name="from">Null for any other state.</param>
    /// <param name="blend">Seconds over which positions, rotations and scales ease into the new clip.</param>
    public AnimationSet Go(string? from, string to, Func<Animator, bool> when, float blend = 0)
    {
        Transitions.Add(new Transition(from is null ? null : IndexOf(from), IndexOf(to), when, blend));
        return this;
    }

    /// <summary>Adds a way that is taken when a clip has played to its end.</summary>
    public AnimationSet Then(string from, string to, float blend = 0) =>
        Go(from, to, static animator => animator.IsFinished, blend);

    internal int IndexOf(string state)
    {
        for (var i = 0; i < Clips.Length; i++)
        {
            if (Clips[i].Name == state)
                return i;
        }

        throw new ContentException(
            $"There is no state {state} among {string.Join(", ", Clips.Select(clip => clip.Name))}.");
    }

    internal readonly record struct Transition(int? From, int To, Func<Animator, bool> When, float Blend);
}
