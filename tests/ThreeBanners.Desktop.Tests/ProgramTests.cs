/*
 * Runs Program.Main inside the test process with arguments that end it before a window opens, and
 * compares the exit code.
 */
namespace ThreeBanners.Desktop.Tests;

public class ProgramTests
{
    [Theory]
    [InlineData(new[] { "--help" }, Program.Ok)]
    [InlineData(new[] { "--scene", "widgets", "--help" }, Program.Ok)]
    [InlineData(new[] { "--frobnicate" }, Program.CannotStart)]
    [InlineData(new[] { "--seed", "many" }, Program.CannotStart)]
    public void ExitCodesOfRunsThatOpenNoWindow(string[] args, int code)
    {
        // The console writers are shared by the whole process, so they are put back even when the
        // assertion fails.
        var output = Console.Out;
        var errors = Console.Error;
        try
        {
            Console.SetOut(TextWriter.Null);
            Console.SetError(TextWriter.Null);
            Assert.Equal(code, Program.Main(args));
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }
    }
}
