/*
 * Checks when FolderLock.Take refuses a data folder and what its StartException then says. The
 * tests work in a temporary folder that Dispose deletes. The read-only case mounts a real file
 * system through Mount and is skipped where that fails.
 */
using System.Diagnostics;

namespace Brackwynd.Tests;

public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-lock-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void ASecondInstanceIsToldThatAnotherUsesTheFolderAndAnotherRoleIsNot()
    {
        // Both locks are held until the test ends, so the second "game" meets a living holder,
        // while "server" shows that another role does not clash with it.
        using var game = FolderLock.Take(_folder.FullName, "game");
        using var server = FolderLock.Take(_folder.FullName, "server");

        var refusal = Assert.Throws<StartException>(() => FolderLock.Take(_folder.FullName, "game"));

        Assert.Equal(
            $"Another Brackwynd game is using {_folder.FullName}. Close it, or choose another --data-dir.",
            refusal.Message
        );
    }

    [Fact]
    public void ALockFileThatCannotBeOpenedIsNamedAndNotTakenForAnotherInstance()
    {
        // A directory in the lock file's place makes opening it fail although no other instance
        // runs.
        Directory.CreateDirectory(Path.Combine(_folder.FullName, "game.lock"));

        var refusal = Assert.Throws<StartException>(() => FolderLock.Take(_folder.FullName, "game"));

        Assert.StartsWith(
            $"Brackwynd cannot take its lock file {Path.Combine(_folder.FullName, "game.lock")}",
            refusal.Message
        );
        Assert.DoesNotContain("Another", refusal.Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not yet made")]
    public void AFolderThatCannotBeWrittenIsToldAsSuch(string below)
    {
        var mounted = Path.Combine(_folder.FullName, "read-only");
        Directory.CreateDirectory(mounted);
        if (!Mount("-t", "tmpfs", "-o", "ro,size=1m", "tmpfs", mounted))
            Assert.Skip("This machine cannot mount a read-only folder");
        try
        {
            // The cases are the mounted folder itself and one below it that does not exist yet.
            var folder = Path.Combine(mounted, below);

            var refusal = Assert.Throws<StartException>(() => FolderLock.Take(folder, "server"));

            Assert.StartsWith($"The folder {folder} cannot be written", refusal.Message);
        }
        finally
        {
            // Unmounting has to come before Dispose, which could not delete a folder that still
            // has something mounted on it.
            Mount(mounted);
        }
    }

    /// <param name="arguments">What mount is given; a folder alone unmounts it.</param>
    private static bool Mount(params string[] arguments)
    {
        try
        {
            using var mount = Process.Start(
                new ProcessStartInfo(arguments.Length == 1 ? "umount" : "mount", arguments)
                {
                    RedirectStandardError = true,
                }
            )!;
            mount.WaitForExit();
            return mount.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when the program cannot be started, for instance where
            // there is no mount command, and the test is then skipped instead of failing.
            return false;
        }
    }
}
