/*
 * Starts the real game as a separate process and checks how it comes up or refuses to. Refusals go
 * through AssertRefused, which waits for the process to end by itself and reads its exit code and
 * error output. The other tests open a virtual display, wait for the game to answer F12, and then
 * judge the screen, the exit code or the error output.
 */
namespace Jigsaw.Tests.Window;

[Collection(nameof(VirtualDisplay))]
public sealed class StartTests : IDisposable
{
    private readonly TestDevice _device = new();

    public static TheoryData<string> Scenes => [.. RunningGame.SceneNames];

    public void Dispose() => _device.Dispose();

    /// <summary>
    /// With no display, a bad option must be reported before a screen is needed; "--verbose" gets
    /// past that, leaving the missing display as the complaint.
    /// </summary>
    [Theory]
    [InlineData("--sise", "--sise")]
    [InlineData("--size", "--size 12")]
    [InlineData("--scene", "--scene Nowhere")]
    [InlineData("--network", "--network wifi")]
    [InlineData("--content-url", "--content-url ftp://host")]
    [InlineData("no display", "--verbose")]
    public void A_start_that_cannot_work_gives_one_clear_line(string told, string options) =>
        AssertRefused(told, new RunningGame(display: null, _device.Folder, options.Split(' ')));

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        // A plain file as the parent makes creating the folder below it fail.
        string file = Path.Join(_device.Folder, "file");
        File.WriteAllText(file, "");

        AssertRefused($"{file}/data cannot be written", new RunningGame(display: null, $"{file}/data"));
    }

    [Fact]
    public void A_second_copy_says_so_and_the_first_goes_on_until_it_is_told_to_end()
    {
        using var display = new VirtualDisplay();
        using var first = new RunningGame(display, _device.Folder);
        first.Look();

        AssertRefused("already running", new RunningGame(display, _device.Folder));

        // Answering F12 again proves that the refused copy, started on the same folder, did not
        // bring down the first.
        first.Look();
        Assert.Equal(0, first.Terminate().ExitCode);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<dir>/usr/share/fonts/truetype</dir>")]
    public void Without_its_fonts_the_game_runs_and_says_what_to_install(string fontFolders)
    {
        // This replaces the machine's font setup for the game alone, so installed fonts outside
        // the listed folders are not found.
        string fonts = Path.Join(_device.Folder, "fonts.conf");
        File.WriteAllText(fonts, $"<fontconfig>{fontFolders}<cachedir>{_device.Folder}</cachedir></fontconfig>");
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, _device.Folder, [], [$"FONTCONFIG_FILE={fonts}", "LANG=ja_JP.UTF-8"]);

        game.Settled(sight => sight.Find("allAgreeStartButton"));

        Assert.Contains("Install Noto Sans", game.Terminate().ErrorOutput);
    }

    /// <summary>
    /// Listing scenes runs ./play and may build, so it waits until the tests run instead of slowing
    /// discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes), DisableDiscoveryEnumeration = true)]
    public void Every_scene_opens_by_itself_and_shows_something(string scene)
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, _device.Folder, "--scene", scene);

        game.WaitFor(sight => sight.Frame > 60);

        Assert.True(display.Capture().Cast<uint>().Distinct().Count() > 40, "The screen is blank.");
    }

    /// <summary>
    /// Takes over the game and disposes it, even when an assertion fails. Blank lines aside, a
    /// second line of error output fails the test.
    /// </summary>
    private static void AssertRefused(string told, RunningGame game)
    {
        using (game)
        {
            var (exitCode, errorOutput) = game.Outcome();
            Assert.NotEqual(0, exitCode);
            Assert.Contains(told, Assert.Single(errorOutput.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
    }
}
