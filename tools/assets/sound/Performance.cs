using System.Globalization;

namespace Jigsaw.Assets.Sound;

/// <summary>Plays written music into a stereo loop, with a human's timing and touch. Bars count from 1.</summary>
internal sealed class Performance
{
    private const double MasterDecibels = -22;
    private const double LeadIn = 0.1;
    private const int BarsPerPhrase = 4;
    private const double Rubato = 0.045;
    private const double RollSeconds = 0.016;

    private readonly int _beatsPerBar;
    private readonly double _secondsPerBeat;
    private readonly Signal[] _channels;
    private readonly Dice _dice;

    public Performance(int bars, int beatsPerBar, int beatsPerMinute)
    {
        _beatsPerBar = beatsPerBar;
        _secondsPerBeat = 60.0 / beatsPerMinute;
        double length = bars * beatsPerBar * _secondsPerBeat;
        _channels = [new Signal(length), new Signal(length)];
        _dice = new Dice(beatsPerMinute);
    }

    /// <summary>Plays notes and rests with their beats, one by default: <c>A4 C5:1.5 -:.5 | F5:3</c>.</summary>
    public void Tune(Player player, int firstBar, string bars)
    {
        foreach (var (start, notes) in ReadBars(firstBar, bars))
        {
            double beat = start;
            foreach (string[] note in notes.Select(note => note.Split(':')))
            {
                double beats = note.Length > 1 ? double.Parse(note[1], CultureInfo.InvariantCulture) : 1;
                if (note[0] != "-")
                    Play(player, note[0], beat, beats, force: beats < 1 ? 0.62 : 0.72);
                beat += beats;
            }

            if (beat != start + _beatsPerBar)
                throw new FormatException($"The bar \"{string.Join(' ', notes)}\" does not have {_beatsPerBar} beats.");
        }
    }

    /// <summary>Plays one chord a bar, written from the bass up, and lets it ring to the bar's end.</summary>
    /// <param name="figure">Even steps through a bar: the digits of a step pick chord notes, and - rests.</param>
    public void Accompany(Player player, int firstBar, string chords, string figure)
    {
        string[] steps = figure.Split(' ');
        double stepBeats = (double)_beatsPerBar / steps.Length;
        foreach (var (start, chord) in ReadBars(firstBar, chords))
        {
            for (int step = 0; step < steps.Length; step++)
            {
                foreach (var (order, voice) in steps[step].Where(char.IsDigit).Index())
                {
                    int struckAgain = Array.FindIndex(steps, step + 1, later => later.Contains(voice));
                    double beats = ((struckAgain < 0 ? steps.Length : struckAgain) - step) * stepBeats;
                    double beat = start + step * stepBeats + order * RollSeconds / _secondsPerBeat;
                    Play(player, chord[voice - '0'], beat, beats, force: step == 0 ? 0.6 : 0.48);
                }
            }
        }
    }

    /// <summary>Puts the music in its room and brings it to the level that all the music shares.</summary>
    public Signal[] Finish(double reverberation, float wet)
    {
        Room.Surround(_channels, reverberation, wet, loops: true);
        double gain = Signal.Gain(MasterDecibels) / Math.Sqrt(_channels.Average(channel => channel.Power));
        int start = QuietestStart();
        foreach (Signal channel in _channels)
        {
            float[] samples = channel.Scale(gain).Samples;
            float[] turned = [.. samples.AsSpan(start), .. samples.AsSpan(0, start)];
            turned.CopyTo(samples, 0);
        }

        return _channels;
    }

    /// <summary>Where both channels are nearest zero, so that a first play does not click.</summary>
    private int QuietestStart() =>
        Enumerable
            .Range(0, Signal.ToSamples(LeadIn * 0.8))
            .MinBy(i => _channels.Max(channel => MathF.Abs(channel.Samples[i])));

    private IEnumerable<(int Beat, string[] Notes)> ReadBars(int firstBar, string bars) =>
        bars.Split(['|', '\n'], StringSplitOptions.TrimEntries)
            .Select((bar, index) => ((firstBar - 1 + index) * _beatsPerBar, bar.Split(' ')));

    private void Play(Player player, string name, double beat, double beats, double force)
    {
        double swell = 1 - 0.08 * Math.Cos(PhraseAngle(beat));
        double start = SecondsAt(beat) + _dice.Spread(0.009f);
        var note = Note.Named(name, SecondsAt(beat + beats) - start, force * swell * _dice.Between(0.94f, 1.06f));
        Signal tone = player.Instrument(note, _dice).Level(player.Decibels).Scale(Math.Pow(note.Force, 1.6));

        double pan = Math.Clamp(player.Pan + 0.1 * Math.Log2(note.Hertz / 330), -1, 1);
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        _channels[0].Add(tone, start, left);
        _channels[1].Add(tone, start, right);
    }

    /// <summary>The tempo leans forward in the middle of a phrase and holds back at its ends.</summary>
    private double SecondsAt(double beat)
    {
        double lag = Rubato * Math.Sin(PhraseAngle(beat)) / PhraseAngle(1);
        return LeadIn + (beat + lag) * _secondsPerBeat;
    }

    private double PhraseAngle(double beat) => Math.Tau * beat / (BarsPerPhrase * _beatsPerBar);
}
