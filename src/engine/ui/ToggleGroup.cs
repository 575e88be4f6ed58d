namespace Jigsaw.Engine;

/// <summary>Keeps at most one of its toggles on. A click cannot switch that one off.</summary>
public sealed class ToggleGroup : Component
{
    public IReadOnlyList<Toggle> Toggles => Members;

    internal List<Toggle> Members { get; } = [];

    public void SetAllOff() => SwitchOff(except: null);

    internal void SwitchOff(Toggle? except)
    {
        foreach (var toggle in Members)
            if (toggle != except)
                toggle.IsOn = false;
    }
}
