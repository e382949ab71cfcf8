namespace Brinco.Tools.Solving;

/// <summary>A hash that, unlike the library's, is the same in every run, so that a search can be repeated.</summary>
internal readonly record struct Fingerprint(int Value)
{
    public Fingerprint With(int number) => new(Value * 8191 + number);

    /// <summary>For what has only a few values.</summary>
    public Fingerprint WithFlag(int flag) => new(Value * 31 + flag);
}
