namespace Coverline.Desktop;

/// <summary>Keeps two copies of the game from saving over each other.</summary>
static class DataFolderLock
{
    /// <summary>Makes the folder if need be. The system lets go of the lock however the process ends.</summary>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotStartException($"{Window.Title} is already running with the data folder {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"{Window.Title} cannot write to the data folder {folder}.");
        }
    }
}
