namespace Brinco.Engine.Platform;

/// <summary>A folder of small files. Any operation may throw what <see cref="FileFailure"/> names.</summary>
public interface IFileStore
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Replaces the file's content, and returns once that is on the disk.</summary>
    void Write(string name, byte[] content);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);
}

public static class FileFailure
{
    public static bool IsFileFailure(this Exception error) => error is IOException or UnauthorizedAccessException;
}
