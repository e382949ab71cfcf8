namespace Brinco.Engine.Animation;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    /// <summary>Starts and stops gently.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed.</summary>
    In,

    /// <summary>Slows down.</summary>
    Out,

    /// <summary>Holds each key's value until the next key.</summary>
    Hold,
}
