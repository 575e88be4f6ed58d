namespace Jigsaw.Services;

/// <summary>
/// One piece of work whose sign-ins may ask the player at most once. It goes with the calls that it covers, so a
/// sign-in made elsewhere meanwhile asks as always. After the first question the alerts of its calls cannot be shown,
/// so those sign-ins go on as the first answer left the policy; once it has ended, they ask nothing at all.
/// </summary>
public sealed class LoginErrand : IDisposable
{
    public bool HasAsked { get; private set; }

    public bool IsOver { get; private set; }

    internal bool MayAsk => !HasAsked && !IsOver;

    /// <summary>Ends it. Its sign-ins that are still under way then fail rather than ask, as nobody waits for them.</summary>
    public void Dispose() => IsOver = true;

    internal void NoteAsked() => HasAsked = true;
}
