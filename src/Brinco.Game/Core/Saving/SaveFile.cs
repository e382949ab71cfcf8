namespace Brinco.Game.Core.Saving;

/// <summary>Keeps the progress on disk so that a crash or a damaged file loses one change at most.</summary>
public sealed class SaveFile(IFileStore files, Action<string> log)
{
    public const string Name = "save.dat";

    /// <summary>The file as it was before the last save.</summary>
    public const string SpareName = "save.bak";

    private const string TemporaryName = "save.tmp";

    // Unreadable files that still stand under their own name. Nothing is saved while one does.
    private readonly List<string> _toSetAside = [];

    // A folder that takes no writes fails every save of the run alike: the log tells that once.
    private string? _lastFailure;

    /// <summary>The stored progress, or else the spare, or else a fresh record, which is then saved.</summary>
    public GameData Load()
    {
        if (TryRead(Name) is { } stored)
            return stored;

        var spare = TryRead(SpareName);
        log(spare is not null ? $"Using the spare {SpareName}"
            : _toSetAside.Count > 0 ? "Starting with fresh progress"
            : "File not found");
        var data = spare ?? new GameData();
        Save(data);
        return data;
    }

    /// <summary>Replaces the file in one step. A failure is logged and leaves the old file whole.</summary>
    public void Save(GameData data)
    {
        if (!data.IsSound())
        {
            log("Could not save: the progress holds values that could not be loaded again");
            return;
        }

        try
        {
            SetAsideUnreadableFiles();
            files.Write(TemporaryName, SaveFormat.Encode(data));

            // Between these two moves the old file stands under the spare's name, where Load finds it.
            if (files.Exists(Name))
                files.Move(Name, SpareName);
            files.Move(TemporaryName, Name);
            _lastFailure = null;
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            if (fault.Message != _lastFailure)
                log($"Could not save: {fault.Message}");
            _lastFailure = fault.Message;
        }
    }

    private GameData? TryRead(string name)
    {
        try
        {
            return files.Exists(name) ? SaveFormat.Decode(files.Read(name)) : null;
        }
        catch (Exception fault) when (fault is InvalidDataException || fault.IsFileFailure())
        {
            log($"Could not read {name}: {fault.Message}");
            _toSetAside.Add(name);
            return null;
        }
    }

    private void SetAsideUnreadableFiles()
    {
        while (_toSetAside is [var name, ..])
        {
            if (files.Exists(name))
            {
                var aside = Enumerable.Range(1, int.MaxValue)
                    .Select(number => $"{name}.unreadable-{number}")
                    .First(candidate => !files.Exists(candidate));
                files.Move(name, aside);
                log($"Kept {name} as {aside}");
            }

            _toSetAside.RemoveAt(0);
        }
    }
}
