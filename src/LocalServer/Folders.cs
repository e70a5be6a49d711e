namespace LocalServer;

/// <summary>
/// Whether files can be made in a folder, found by making one that goes as it is closed: permissions, a read-only
/// mount and a full disk all answer it alike. The game and the lone server ask it to say why a folder is refused.
/// </summary>
public static class Folders
{
    public static bool IsWritable(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, $".write-{Guid.NewGuid():N}"),
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                1,
                FileOptions.DeleteOnClose
            );
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
