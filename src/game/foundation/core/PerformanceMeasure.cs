namespace Jigsaw.Generic;

/// <summary>Stopwatches that write to the log: one without a name, and any number under keys.</summary>
public sealed class PerformanceMeasure : Singleton<PerformanceMeasure>
{
    private readonly Dictionary<string, float> _beginTimeDic = [];
    private float _beginTime;

    private static float Now => (float)Time.Real;

    public void Begin() => _beginTime = Now;

    public void Begin(string key) => _beginTimeDic[key] = Now;

    /// <summary>Logs and gives the seconds since the last begin or stamp.</summary>
    public float Stamp(string tag)
    {
        float elapsed = Now - _beginTime;
        Log.Info("{0}, {1} : {2} seconds", nameof(PerformanceMeasure), tag, elapsed);
        Begin();
        return elapsed;
    }

    /// <summary>The same for a key; 0 for one that was never begun.</summary>
    public float Stamp(string key, string tag)
    {
        if (!_beginTimeDic.TryGetValue(key, out float beginTime))
        {
            Log.Warning("Can't find key : {0}", key);
            return 0;
        }

        float elapsed = Now - beginTime;
        Log.Info("{0}, {1}, {2} : {3} seconds", nameof(PerformanceMeasure), key, tag, elapsed);
        Begin(key);
        return elapsed;
    }
}
