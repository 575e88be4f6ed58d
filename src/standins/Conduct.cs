namespace Jigsaw.StandIns;

/// <summary>How a stand-in behaves. The faulty ways bring the game's alerts and failure paths into the window.</summary>
internal enum Conduct
{
    Working,
    RefuseSignIn,
    FailRequests,
}
