using Jigsaw.Content;

namespace Jigsaw.Puzzle;

/// <summary>The play-time clock of one puzzle.</summary>
public sealed class Timer : Component
{
    private bool _timerRunFlag;
    private float _lastDeltaStartTime;

    // A float would count the frames of a game of several hours noticeably wrong.
    private double _time;

    public void StartTimer(float startTime) =>
        (_time, _lastDeltaStartTime, _timerRunFlag) = (startTime, startTime, true);

    public void PauseTimer() => _timerRunFlag = false;

    public void ResumeTimer() => _timerRunFlag = true;

    public void StopTimer() => (_time, _timerRunFlag) = (0, false);

    public float GetTime() => (float)_time;

    /// <summary>The time since the previous call.</summary>
    public float GetTimeDeltaInCallInterval()
    {
        float delta = GetTime() - _lastDeltaStartTime;
        _lastDeltaStartTime = GetTime();
        return delta;
    }

    /// <summary>The date and time of day as the save records hold them.</summary>
    public string GetCurrentDate() => PlayDate.Write(Time.LocalDate);

    protected override void OnUpdate()
    {
        if (_timerRunFlag)
            _time += Time.Delta;
    }
}
