/*
 * Collects typed characters into a value while it has the focus, and rewrites its label with the
 * result at each late update.
 */
namespace Jigsaw.Engine;

/// <summary>One line of typed text. A click gives it the keyboard; enter or a press elsewhere takes it away.</summary>
public sealed class InputField : Control
{
    private const string Caret = "|";

    public required Text Label { get; init; }
    public string Value { get; set; } = "";
    public bool HasFocus { get; private set; }

    protected override void OnDisable() => HasFocus = false;

    protected override void OnLateUpdate()
    {
        // A press on the field itself makes its state Pressed, so the focus survives it.
        if (Input.PointerPressed && State != ControlState.Pressed)
            HasFocus = false;
        // Focus is checked for each character, as a newline ends it midway: "ab\nc" adds only
        // "ab".
        foreach (char typed in Input.TypedText)
            if (HasFocus)
                Take(typed);
        // Or-ed in, so that a field without focus does not cancel another's request.
        Input.Queue.WantsText |= HasFocus;
        Label.Value = HasFocus ? Value + Caret : Value;
    }

    private protected override void OnClick() => HasFocus = true;

    private void Take(char typed)
    {
        if (typed == '\n')
            HasFocus = false;
        else
            Value = typed == '\b' ? Value[..Math.Max(0, Value.Length - 1)] : Value + typed;
    }
}
