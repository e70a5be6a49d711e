/*
 * Covers what the engine takes from the machine around it: stored preferences, links handed to a
 * browser, and native dialogs. The tests work through static state such as Application.DataFolder,
 * Device.Current and the input queue, so the constructor resets the frame loop before each one.
 * Dispose then puts a plain Device back and deletes the test's own temporary folder.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public DeviceTests() => FrameLoop.Reset();

    public void Dispose()
    {
        Device.Current = new Device();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void PreferencesBelongToTheirDataFolderAndOutliveADamagedFile()
    {
        Application.DataFolder = Path.Combine(_folder.FullName, "first");
        Preferences.SetInt("music", 1);

        Application.DataFolder = _folder.FullName;
        // Unreadable JSON must give the caller's default, here -1, and not throw.
        File.WriteAllText(Path.Combine(_folder.FullName, "preferences.json"), "{ torn");
        Assert.Equal(-1, Preferences.GetInt("music", -1));

        // Switching back finds 1 again, so values follow the folder and the torn file spoiled
        // nothing stored elsewhere.
        Application.DataFolder = Path.Combine(_folder.FullName, "first");
        Assert.Equal(1, Preferences.GetInt("music", -1));
    }

    [Theory]
    [InlineData("https://example.test/privacy", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("steam://run/1", false)]
    public void OnlyWebAddressesAreOpened(string url, bool opened)
    {
        // This device agrees to open anything, so a false result has to come from OpenUrl refusing
        // the address.
        Device.Current = new DeviceWithBrowser();

        Assert.Equal(opened, Application.OpenUrl(url));
    }

    /// <summary>
    /// Enter picks the last button and Escape the dismissal; Key.None marks the case that clicks
    /// the first button with the pointer.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, "agree")]
    [InlineData(Key.Escape, "dismissed")]
    [InlineData(Key.None, "read")]
    public void ADialogAnswersOnceAndKeepsItsKeysFromTheGame(Key key, string expected)
    {
        List<string> answers = [];
        DialogButton Answer(string text) => new(text, () => answers.Add(text));
        var dialog = NativeDialog.Show(
            "Privacy",
            "May we?",
            [Answer("read"), Answer("agree")],
            () => answers.Add("dismissed")
        );
        FrameLoop.Step();

        if (key == Key.None)
        {
            InputQueue.MovePointer(UiSpace.WorldToScreen(dialog.ButtonNodes[0].Position));
            InputQueue.PressPointer();
            InputQueue.ReleasePointer();
        }
        else
            InputQueue.PressKey(key);
        while (!InputQueue.IsEmpty)
            FrameLoop.Step();
        // The dialog has already answered, so this second ending must add nothing to the answers.
        dialog.Dismiss();

        Assert.Equal([expected], answers);
        Assert.False(Input.WasPressed(key));
        Assert.Null(NativeDialog.Current);
    }

    private sealed class DeviceWithBrowser : Device
    {
        protected internal override bool OpenInBrowser(Uri address) => true;
    }
}
