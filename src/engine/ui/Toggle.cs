namespace Jigsaw.Engine;

/// <summary>A switch, or with a group one choice among several.</summary>
public sealed class Toggle : Control
{
    /// <summary>Reports every change, by the player or by code. In a group the old toggle reports before the new.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Reports every click, also one that changes nothing.</summary>
    public event Action? Clicked;

    public ToggleGroup? Group
    {
        get;
        init => (field = value)?.Members.Add(this);
    }

    public bool IsOn
    {
        get;
        set
        {
            if (!App.Change(ref field, value))
                return;

            if (value)
                Group?.SwitchOff(except: this);
            ValueChanged?.Invoke(value);
        }
    }

    private protected override void OnClick()
    {
        IsOn = Group is not null || !IsOn;
        Clicked?.Invoke();
    }
}
