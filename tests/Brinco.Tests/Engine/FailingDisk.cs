/*
 * Keeps files in memory and counts each operation, so that a test can make a chosen run of them
 * fail and then look at what is left in Files.
 */
namespace Brinco.Tests.Engine;

/// <summary>A data folder whose operations fail on request; a failing write leaves half its bytes.</summary>
internal sealed class FailingDisk : IFileStore
{
    private int _firstFailure;
    private int _failures;

    public Dictionary<string, byte[]> Files { get; private init; } = [];
    public int Operations { get; private set; }

    public FailingDisk Copy() => new() { Files = new(Files) };

    /// <summary>
    /// With 3 operations done, Fail(1, 2) lets the fourth pass and makes the fifth and sixth throw.
    /// </summary>
    public void Fail(int after, int failures) => (_firstFailure, _failures) = (Operations + after, failures);

    public bool Exists(string name)
    {
        Operate();
        return Files.ContainsKey(name);
    }

    public byte[] Read(string name)
    {
        Operate();
        return Files[name];
    }

    public void Write(string name, byte[] bytes)
    {
        // The half is stored before the operation can throw: 5 bytes leave 2.
        Files[name] = bytes[..(bytes.Length / 2)];
        Operate();
        Files[name] = bytes;
    }

    public void Move(string from, string to)
    {
        Operate();
        Files[to] = Files[from];
        Files.Remove(from);
    }

    private void Operate()
    {
        // Failed operations count too, so successive failures alternate between the two exception
        // types.
        if (Operations++ >= _firstFailure && _failures > 0)
        {
            _failures--;
            throw Operations % 2 == 0 ? new IOException("disk full") : new UnauthorizedAccessException("read-only");
        }
    }
}
