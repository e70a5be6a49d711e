/*
 * Feeds command lines to CommandLine.Run and checks whether the program would start, what it
 * writes to the error stream and its exit code. Run passes a callback in place of the real start,
 * which only notes that it was reached. A refusal must exit with 2 without reaching it, and good
 * options must reach it and exit with 0.
 */
namespace Brackwynd.Tests;

public sealed class OptionTests
{
    /// <summary>
    /// Where a script file must exist, the tests' own assembly serves as one, so that last case can
    /// only be refused for its missing flag.
    /// </summary>
    [Theory]
    [InlineData("--port abc", "--port takes a number from 0 to 65535")]
    [InlineData("--serve --port abc", "--port takes a number from 0 to 65535")]
    [InlineData("--serve --port 70000", "--port takes a number from 0 to 65535")]
    [InlineData("--serve --port", "--port takes a number from 0 to 65535")]
    [InlineData("--data-dir", "--data-dir takes a folder")]
    [InlineData("--data-dir X --data-dir", "--data-dir takes a folder")]
    [InlineData("--server", "--server takes an http or https address")]
    [InlineData("--server X --server", "--server takes an http or https address")]
    [InlineData("--define", "--define takes a flag")]
    [InlineData("--define NOPE", "There is no flag named NOPE")]
    [InlineData("--colour", "--colour")]
    [InlineData("--serve --developer", "--developer opens the game")]
    [InlineData("--battle", "--battle takes a script file that exists")]
    [InlineData("--define OFFLINE_BATTLE --battle no-such-script.txt", "--battle takes a script file that exists")]
    [InlineData("--battle Brackwynd.Tests.dll", "goes with --define OFFLINE_BATTLE")]
    public void ARefusedValueNamesItsOptionAndWhatItTakes(string line, string expected)
    {
        var (started, error, exitCode) = Run(line);

        Assert.False(started);
        Assert.Equal(2, exitCode);
        Assert.Contains(expected, error);
        // A .NET type name, or the backtick in the name of a generic one, would show that an
        // exception's raw text had reached the user.
        Assert.DoesNotContain("System.", error);
        Assert.DoesNotContain("`", error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("--data-dir X")]
    [InlineData("--data-dir X --verbose --define SANDBOX")]
    [InlineData("--serve --port 0")]
    [InlineData("--developer --define SANDBOX")]
    [InlineData("--define OFFLINE_BATTLE --battle Brackwynd.Tests.dll")]
    public void GoodOptionsStart(string line)
    {
        var (started, error, exitCode) = Run(line);

        Assert.True(started, error);
        Assert.Equal(0, exitCode);
    }

    /// <summary>
    /// The line is split at spaces, so no single argument can hold one, and an empty line gives no
    /// arguments.
    /// </summary>
    private static (bool Started, string Error, int ExitCode) Run(string line)
    {
        bool started = false;
        var error = new StringWriter();
        var before = Console.Error;
        // Console.Error belongs to the whole process, so the former writer is put back even when
        // the run throws.
        Console.SetError(error);
        try
        {
            int exitCode = CommandLine.Run(
                line.Split(' ', StringSplitOptions.RemoveEmptyEntries),
                _ =>
                {
                    started = true;
                    return 0;
                }
            );
            return (started, error.ToString(), exitCode);
        }
        finally
        {
            Console.SetError(before);
        }
    }
}
