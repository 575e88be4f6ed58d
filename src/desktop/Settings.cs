using Microsoft.Extensions.Configuration;

namespace Jigsaw.Desktop;

/// <summary>appsettings.json, overridden by variables such as JIGSAW_Sdk__ClientId, overridden by the caller.</summary>
public static class Settings
{
    public static Func<string, string?> Load(IEnumerable<KeyValuePair<string, string?>> overrides)
    {
        var configuration = new ConfigurationBuilder()
            .AddJsonStream(new MemoryStream(File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "appsettings.json"))))
            .AddEnvironmentVariables("JIGSAW_")
            .AddInMemoryCollection(overrides)
            .Build();
        return key => configuration[key];
    }
}
