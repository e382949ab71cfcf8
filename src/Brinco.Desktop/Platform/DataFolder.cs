namespace Brinco.Desktop.Platform;

/// <summary>The folder with the player's progress, which one running game at a time holds for itself.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? _hold;

    private DataFolder(string path, FileStream? hold) => (Location, _hold) = (path, hold);

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brinco");

    public string Location { get; }

    /// <summary>Null if another game holds the folder. A read-only one can still be played from.</summary>
    public static DataFolder? Claim(string path, Action<string> log)
    {
        path = Path.GetFullPath(path);
        var file = Path.Combine(path, "lock");
        try
        {
            // The system lets go of the file when the process ends, however it ends.
            Directory.CreateDirectory(path);
            return new DataFolder(path, new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(file))
        {
            return null;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            log($"Progress cannot be saved in {path}: {error.Message}");
            return new DataFolder(path, null);
        }
    }

    /// <summary>Writes the crash log, and returns what to tell the player.</summary>
    public string ReportCrash(Exception crash)
    {
        var file = Path.Combine(Location, "crash.log");
        var version = typeof(DataFolder).Assembly.GetName().Version?.ToString(3);
        try
        {
            File.AppendAllText(
                file, $"{DateTimeOffset.Now:u} Brinco {version} on {Environment.OSVersion}\n{crash}\n\n");
            return $"Brinco has crashed: {crash.Message}\nThe details are in {file}";
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return $"Brinco has crashed, and could not write {file}\n{crash}";
        }
    }

    public void Dispose() => _hold?.Dispose();
}
