namespace Jigsaw.Assets.Sound;

/// <summary>An instrument and its place in the mix.</summary>
/// <param name="Decibels">Its level against the other players.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
internal sealed record Player(Instrument Instrument, double Decibels, double Pan);
