namespace Engine;

/// <summary>File operations shared by the engine's small stores.</summary>
internal static class DataFile
{
    /// <summary>Writes beside the file and then renames, so that a crash leaves the old content whole.</summary>
    public static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
        string draft = path + ".new";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Runs a file operation; a refusal by the disk is logged and gives false.</summary>
    public static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            LogConsole.Warning(exception.Message);
            return false;
        }
    }
}
