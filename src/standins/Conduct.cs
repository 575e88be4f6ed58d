namespace Jigsaw.StandIns;

/// <summary>How a stand-in behaves. The faulty ways bring out the game's alerts and failure paths.</summary>
internal enum Conduct
{
    Working,
    RefuseSignIn,
    FailRequests,
}
