/*
 * Loads settings.json from a temporary folder and checks which values are accepted. The
 * environment is passed to Load as a lookup function, so no test touches the real process
 * variables.
 */
namespace Yorbline.Server.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("yorbline-settings-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void The_file_sets_limits_and_the_operator_key_comes_only_from_the_environment()
    {
        // The text also covers lenient reading: a lower-case name, a trailing comma and a comment
        // must all be accepted.
        File.WriteAllText(Path.Combine(dataDir, "settings.json"), """{ "historyLimit": 4, "OperatorKey": "from-file", /* kept */ }""");

        var without = ServerSettings.Load(dataDir, _ => null);
        var with = ServerSettings.Load(dataDir, name => name == ServerSettings.OperatorKeyVariable ? "from-environment" : null);

        Assert.Equal(4, without.HistoryLimit);
        Assert.Null(without.OperatorKey);
        Assert.Equal("from-environment", with.OperatorKey);
    }

    /// <summary>
    /// Broken JSON, a zero limit and a negative limit must end in the same exception type, with the
    /// file named in its message.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{ "HistoryLimit": 0 }""")]
    [InlineData("""{ "MaxObjectBytes": -5 }""")]
    public void A_settings_file_that_cannot_be_used_stops_the_start_with_a_clear_message(string text)
    {
        File.WriteAllText(Path.Combine(dataDir, "settings.json"), text);

        var error = Assert.Throws<InvalidDataException>(() => ServerSettings.Load(dataDir, _ => null));

        Assert.Contains("settings.json", error.Message, StringComparison.Ordinal);
    }
}
