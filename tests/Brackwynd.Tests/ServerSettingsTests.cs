/*
 * Writes a server.json into a temporary folder, reads it through ServerSettingsFile.Read and
 * checks either the options that come back or the message of the refusal. A missing file is fine
 * and gives the defaults, while a file that is there but faulty stops the start.
 */
namespace Brackwynd.Tests;

public sealed class ServerSettingsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-settings-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// For null no file is written, and the step is 0 just as for an empty object. The property is
    /// found with a capital or a small first letter.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("{}", 0)]
    [InlineData("""{ "NewAccountTutorialStep": 2800 }""", 2800)]
    [InlineData("""{ "newAccountTutorialStep": 1700 }""", 1700)]
    public void TheFileSetsTheStepOfNewAccountsAndTheServerKeepsItsAccountsBesideIt(string? file, int step)
    {
        if (file is not null)
            File.WriteAllText(Path.Combine(_folder.FullName, "server.json"), file);

        var options = new ServerSettingsFile(_folder.FullName).Read();

        Assert.Equal((step, _folder.FullName), (options.NewAccountTutorialStep, options.DataDirectory));
    }

    /// <summary>
    /// Both ends of 0 to 2800 are allowed, so -1 and 2801 are the nearest faults. A quoted number
    /// and an unknown name are refused too, not passed over.
    /// </summary>
    [Theory]
    [InlineData("""{ "NewAccountTutorialStep": 2801 }""", "NewAccountTutorialStep must be from 0 to 2800, not 2801.")]
    [InlineData("""{ "NewAccountTutorialStep": -1 }""", "NewAccountTutorialStep must be from 0 to 2800, not -1.")]
    [InlineData("""{ "NewAccountTutorialStep": "2800" }""", "NewAccountTutorialStep")]
    [InlineData("""{ "Seed": 7 }""", "Seed")]
    [InlineData("""[ 2800 ]""", "")]
    [InlineData("""{ "NewAccountTutorialStep": 28""", "")]
    [InlineData("", ": it is empty.")]
    [InlineData(" \n", ": it is empty.")]
    public void AFaultyFileIsRefusedInOneLineThatNamesItAndSaysWhatToDo(string file, string fault)
    {
        var path = Path.Combine(_folder.FullName, "server.json");
        File.WriteAllText(path, file);

        var refusal = Assert.Throws<StartException>(() => new ServerSettingsFile(_folder.FullName).Read());

        Assert.StartsWith($"{path} cannot be used: ", refusal.Message);
        Assert.Contains(fault, refusal.Message);
        Assert.EndsWith(". Mend it, or move it elsewhere to start with the default settings.", refusal.Message);
        // A line break at the very end is let pass, but one inside would split the message.
        Assert.DoesNotContain('\n', refusal.Message.TrimEnd());
    }
}
