
/*
 * Runs Program.Main inside the test process and checks its exit status and console text for starts
 * that end before a game opens. ConsoleCapture swaps the error stream for a buffer while Main
 * runs. It also names the test collection, which keeps these tests from running beside others.
 */
namespace Yorbline.Desktop.Tests;

[Collection(nameof(ConsoleCapture))]
public sealed class ProgramTests
{
    [Theory]
    [InlineData("--size", "12x")]
    [InlineData("--unknown")]
    public void Bad_arguments_exit_non_zero_with_one_line_and_no_stack_trace(params string[] args)
    {
        var (status, errors) = ConsoleCapture.Run(() => Program.Main(args));

        Assert.NotEqual(0, status);
        Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.DoesNotContain(" at ", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unwritable_data_folder_stops_the_start_with_a_clear_line()
    {
        // This is a file, and no folder can be created beneath a file, so the data folder fails
        // whatever rights the account has.
        var blocker = Path.GetTempFileName();
        try
        {
            var (status, errors) = ConsoleCapture.Run(() => Program.Main(["--data", Path.Combine(blocker, "inside")]));

            Assert.Equal(Program.StartFailure, status);
            Assert.Contains("cannot be written", errors, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    [Fact]
    public void Help_lists_the_options_and_exits_zero()
    {
        var output = new StringWriter();
        var previous = Console.Out;
        Console.SetOut(output);
        int status;
        try
        {
            status = Program.Main(["--help"]);
        }
        finally
        {
            Console.SetOut(previous);
        }

        Assert.Equal(0, status);
        foreach (var option in new[] { "--data", "--server", "--size", "--seed", "--dev" })
        {
            Assert.Contains(option, output.ToString(), StringComparison.Ordinal);
        }
    }
}

/// <summary>
/// Console.Out and Console.Error belong to the whole process, so a test running in parallel could
/// write into the captured text.
/// </summary>
[CollectionDefinition(nameof(ConsoleCapture), DisableParallelization = true)]
public sealed class ConsoleCapture
{
    public static (int Status, string Errors) Run(Func<int> main)
    {
        var errors = new StringWriter();
        var previous = Console.Error;
        Console.SetError(errors);
        try
        {
            // Tuple parts are evaluated from left to right, so main has finished before the text
            // is read.
            return (main(), errors.ToString());
        }
        finally
        {
            Console.SetError(previous);
        }
    }
}
