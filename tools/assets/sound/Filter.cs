namespace Jigsaw.Assets.Sound;

/// <summary>A two-pole filter, with the state of the one signal that runs through it.</summary>
internal sealed class Filter
{
    private const double Flat = 0.7071;

    private readonly (double Low, double Band, double High) _mix;
    private readonly double _tuning;
    private readonly double _damping;
    private double _bandState;
    private double _lowState;

    private Filter(double hertz, double sharpness, (double Low, double Band, double High) mix)
    {
        _tuning = Math.Tan(Math.PI * hertz / Signal.Rate);
        _damping = 1 / sharpness;
        _mix = mix;
    }

    public static Filter LowPass(double hertz) => new(hertz, Flat, (1, 0, 0));

    public static Filter HighPass(double hertz) => new(hertz, Flat, (0, 0, 1));

    public static Filter BandPass(double hertz, double sharpness) => new(hertz, sharpness, (0, 1, 0));

    /// <summary>Lifts one band by <paramref name="gain"/> and passes the rest, as an instrument's body does.</summary>
    public static Filter Resonance(double hertz, double sharpness, double gain) => new(hertz, sharpness, (1, gain, 1));

    public float Next(float input)
    {
        double high = (input - (_damping + _tuning) * _bandState - _lowState) / (1 + _tuning * (_damping + _tuning));
        double band = _tuning * high + _bandState;
        double low = _tuning * band + _lowState;
        _bandState = band + _tuning * high;
        _lowState = low + _tuning * band;
        return (float)(_mix.Low * low + _mix.Band * _damping * band + _mix.High * high);
    }
}
