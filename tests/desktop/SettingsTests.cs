/*
 * Checks that settings which cannot be used stop the start with a StartFailure whose message names
 * the culprit, either the file's path or the setting's key.
 */
using Jigsaw.Desktop;

namespace Jigsaw.Tests.Desktop;

public sealed class SettingsTests
{
    /// <summary>
    /// Null leaves the file unwritten. The others are cut-off JSON and an array at the top level.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"Content\": {")]
    [InlineData("[1]")]
    public void A_missing_or_broken_file_is_named(string? text)
    {
        using var device = new TestDevice();
        string path = Path.Join(device.Folder, "appsettings.json");
        if (text is not null)
            File.WriteAllText(path, text);

        Assert.Contains(path, Assert.Throws<StartFailure>(() => Settings.ReadFile(path)).Message);
    }

    [Theory]
    [InlineData("Content:Url", "localhost:8000", "http://localhost:8000")]
    [InlineData("StandIns:Games", "Refuse", "refusesignin")]
    [InlineData("StandIns:UseTestDouble", "yes", "True")]
    public void A_value_that_makes_no_sense_is_named(string key, string wrong, string right)
    {
        // The sensible value must pass first, so that the failure below can only come from the
        // wrong one.
        Settings.Check(Settings.Load([new(key, right)]));

        Assert.Contains(
            key,
            Assert.Throws<StartFailure>(() => Settings.Check(Settings.Load([new(key, wrong)]))).Message
        );
    }
}
