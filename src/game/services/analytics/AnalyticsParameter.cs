namespace Jigsaw.Services;

/// <summary>A named value of an analytics event: a whole number or a text.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, long value) => (Name, Number) = (name, value);

    public AnalyticsParameter(string name, string value) => (Name, Text) = (name, value);

    public string Name { get; }
    public long? Number { get; }
    public string? Text { get; }
}
